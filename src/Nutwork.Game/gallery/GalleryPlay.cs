#nullable enable

namespace Nutwork.Game.Gallery;

/// <summary>
/// Playing a picture again from the gallery, or the picture of the day. Either travels as a picture played
/// in place of a regular level, so a win leaves the level path and the coins alone and goes home.
/// </summary>
public static class GalleryPlay
{
    public const string DailyCaption = "Picture of the day";

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public MyPicture? started;
        public PictureKey startedKey;
        public DateOnly? startedDay;
        public bool backToGallery;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    static MyPicture? started { get => Game.started; set => Game.started = value; }
    static PictureKey startedKey { get => Game.startedKey; set => Game.startedKey = value; }
    static DateOnly? startedDay { get => Game.startedDay; set => Game.startedDay = value; }
    static bool backToGallery { get => Game.backToGallery; set => Game.backToGallery = value; }

    /// <summary>The shipped picture being replayed or played as the day's, or null.</summary>
    // By id: the played picture's record is replaced as its progress is kept.
    public static PictureKey? Playing => started != null && MyPictures.Playing?.Id == started.Id ? startedKey : null;

    /// <summary>The date whose picture is being played, or null when it is not the picture of the day.</summary>
    public static DateOnly? DailyDay => Playing != null ? startedDay : null;

    /// <summary>Plays a picture again. False (with a message for the player) when it cannot be found.</summary>
    public static bool Replay(PictureKey picture, World world)
    {
        backToGallery = Start(picture, world, day: null, picture.Caption);
        return backToGallery;
    }

    /// <summary>True once after a replay: the home screen then opens the gallery again.</summary>
    public static bool TakeBackToGallery()
    {
        bool back = backToGallery;
        backToGallery = false;
        return back;
    }

    /// <summary>Plays today's picture of the day.</summary>
    public static bool PlayDaily(World world)
    {
        var today = DailyPicture.Today;
        return Start(DailyPicture.For(today), world, today, DailyCaption);
    }

    static bool Start(PictureKey picture, World world, DateOnly? day, string caption)
    {
        MyPicture? p;
        if (picture.IsOwn)
        {
            p = MyPictures.List().Find(m => m.Id == picture.OwnId);
            if (p == null)
            {
                Log.Warning("Gallery: the picture " + picture.OwnId + " is no longer in the Pictures folder");
                PlayerNotices.Post("This picture is no longer in your Pictures folder");
                return false;
            }
        }
        else
        {
            string file = Path.Combine(world.Resources.Root, picture.ResourcePath + ".png");
            if (!File.Exists(file))
            {
                Log.Error("Gallery: the picture " + picture.ResourcePath + " is missing from the game's assets");
                PlayerNotices.Post("This picture is missing from the game");
                return false;
            }
            p = new MyPicture(picture.Text, file, 0, 0, 0, Kept: false, Caption: caption);
        }
        started = p;
        startedKey = picture;
        startedDay = day;
        MyPictures.Start(p, world);
        return true;
    }
}
