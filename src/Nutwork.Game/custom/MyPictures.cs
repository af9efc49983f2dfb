#nullable enable
using System.Security.Cryptography;
using StbImageSharp;

namespace Nutwork.Game.Custom;

/// <summary>
/// A picture the player made into a level: its reduced picture in the data folder and its best progress.
/// A shipped picture replayed from the gallery travels the same way, not <paramref name="Kept"/> in the
/// list and shown by its <paramref name="Caption"/>.
/// </summary>
public sealed record MyPicture(string Id, string FilePath, int Width, int Height, int BestPercent, bool Kept = true, string? Caption = null)
{
    public bool Completed => BestPercent >= 100;
    /// <summary>The name to show: the file's name without the size and fingerprint.</summary>
    public string Title
    {
        get
        {
            if (Caption != null) return Caption;
            int hash = Id.LastIndexOf('-'), size = hash > 0 ? Id.LastIndexOf('-', hash - 1) : -1;
            return size > 0 ? Id[..size] : Id;
        }
    }
}

/// <summary>
/// The player's own pictures: importing a file (reduced and kept in the data folder's Pictures folder),
/// the list with progress, and starting one as a level. Which picture is being played lives for the process,
/// like the other values that pass between scenes.
/// </summary>
public static class MyPictures
{
    public const string FolderName = "Pictures";
    const string ProgressKey = "MyPicture.";
    /// <summary>The board size (longer side, cells) new pictures are made at; one of <see cref="PictureReduction.CellChoices"/>.</summary>
    public const string CellsKey = "MyPictureCells";

    public static string Folder => Path.Combine(AppInfo.DataPath, FolderName);
    // A kept picture is at most a board's cells, a few kilobytes; anything far larger was not made here.
    const long KeptPictureBytes = 16 << 20;

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public MyPicture? Playing;
        public Action<string> Notify = PlayerNotices.Post;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    /// <summary>The picture being played, or null for the game's own levels.</summary>
    public static MyPicture? Playing { get => Game.Playing; private set => Game.Playing = value; }

    /// <summary>Where refusals go: the player's notices, which the screens show as a toast.</summary>
    public static Action<string> Notify { get => Game.Notify; set => Game.Notify = value; }

    public static int Cells
    {
        get
        {
            int c = Prefs.GetInt(CellsKey, PictureReduction.MaxCellsDefault);
            return Array.IndexOf(PictureReduction.CellChoices, c) >= 0 ? c : PictureReduction.MaxCellsDefault;
        }
        set
        {
            if (Array.IndexOf(PictureReduction.CellChoices, value) < 0)
                throw new ArgumentOutOfRangeException(nameof(value), "board sizes are " + string.Join(", ", PictureReduction.CellChoices));
            Prefs.SetInt(CellsKey, value);
        }
    }

    /// <summary>The kept pictures, newest first.</summary>
    public static List<MyPicture> List()
    {
        var list = new List<(MyPicture p, DateTime at)>();
        try
        {
            if (!Directory.Exists(Folder)) return new();
            foreach (var file in Directory.EnumerateFiles(Folder, "*.png"))
            {
                var p = Describe(file);
                if (p != null) list.Add((p, File.GetLastWriteTimeUtc(file)));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("My pictures: cannot list " + Folder + ": " + e.Message);
        }
        return list.OrderByDescending(e => e.at).ThenBy(e => e.p.Id, StringComparer.Ordinal).Select(e => e.p).ToList();
    }

    static MyPicture? Describe(string file)
    {
        try
        {
            using var s = OutsideFile.OpenRead(file, KeptPictureBytes);
            var info = ImageInfo.FromStream(s);
            if (info is not { } h) return null;
            string id = Path.GetFileNameWithoutExtension(file);
            return new MyPicture(id, file, h.Width, h.Height, Prefs.GetInt(ProgressKey + id, 0));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"My pictures: {file} cannot be read ({e.Message}); not listed");
            return null;
        }
    }

    /// <summary>
    /// Makes a level of a picture file and keeps it. On refusal returns null with a message for the player;
    /// nothing already kept changes.
    /// </summary>
    public static MyPicture? Import(string sourcePath, int cells, out string? error) =>
        Keep(sourcePath, cells, PictureFile.Read(sourcePath, cells), out error);

    /// <summary>Keeps a picture already read (on any thread) from <paramref name="sourcePath"/>; as <see cref="Import"/>.</summary>
    public static MyPicture? Keep(string sourcePath, int cells, PictureFile.Result read, out string? error)
    {
        if (!read.Ok) { error = read.Error; return null; }
        byte[] png = read.Picture.EncodeToPng();
        string id = IdFor(Path.GetFileNameWithoutExtension(sourcePath), cells, png);
        string file = Path.Combine(Folder, id + ".png");
        try
        {
            Directory.CreateDirectory(Folder);
            if (!File.Exists(file))
            {
                // Written aside and renamed, so a crash never leaves half a picture in the list.
                string temp = file + ".tmp";
                File.WriteAllBytes(temp, png);
                File.Move(temp, file, overwrite: true);
            }
            else File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = "Your picture could not be kept: " + e.Message;
            return null;
        }
        error = null;
        return new MyPicture(id, file, read.Picture.Width, read.Picture.Height, Prefs.GetInt(ProgressKey + id, 0));
    }

    // The same picture at the same size is the same level (its progress stays); another one of the same name is not.
    static string IdFor(string stem, int cells, byte[] png)
    {
        var safe = new string(stem.Select(ch => char.IsAsciiLetterOrDigit(ch) || ch == '_' ? ch : '-').ToArray()).Trim('-');
        if (safe.Length == 0) safe = "picture";
        if (safe.Length > 40) safe = safe[..40];
        string hash = Convert.ToHexString(SHA256.HashData(png), 0, 4).ToLowerInvariant();
        return $"{safe}-{cells}-{hash}";
    }

    /// <summary>Imports a file and starts it, or tells the player why not. The game goes on either way.</summary>
    public static bool Open(string sourcePath, World world, int? cells = null)
    {
        int size = cells ?? Cells;
        return Open(sourcePath, size, PictureFile.ReadWithin(sourcePath, size, ReadSeconds), world);
    }

    /// <summary>How long reading a picture may take before it is given up; the window keeps drawing meanwhile.</summary>
    public const double ReadSeconds = 10;

    /// <summary>Keeps and starts a picture already read, or tells the player why not.</summary>
    public static bool Open(string sourcePath, int cells, PictureFile.Result read, World world)
    {
        var p = Keep(sourcePath, cells, read, out var error);
        if (p == null)
        {
            string why = error ?? "the picture could not be kept";
            Log.Error("My pictures: " + why);
            Notify(why);
            return false;
        }
        Log.Debug("My pictures: playing " + p.FilePath);
        Start(p, world);
        return true;
    }

    /// <summary>Plays a kept picture: the gameplay scene loads it in place of a regular level.</summary>
    public static void Start(MyPicture picture, World world)
    {
        if (picture == null) throw new ArgumentNullException(nameof(picture));
        // Leaving a board for the picture is leaving it for home: an unfinished Extreme board is kept.
        var board = MyGameManager.instance;
        if (board != null && board.World == world && board.IsLoaded) board.saveOnLeavingForHome();
        Playing = picture;
        GlobalValues.levelType = LevelType.Regular;
        world.Scenes.LoadScene(SceneNumbers.Gameplay);
    }

    /// <summary>Back to the game's own levels.</summary>
    public static void Stop() => Playing = null;

    /// <summary>The picture to build the board from, or null (with a log line) when its file is gone or unreadable.</summary>
    public static Texture? LoadPlaying()
    {
        if (Playing == null) return null;
        try
        {
            var t = Texture.LoadPng(OutsideFile.ReadAllBytes(Playing.FilePath, KeptPictureBytes));
            t.Name = Playing.Id;
            t.Filter = FilterMode.Point;
            return t;
        }
        catch (Exception e)
        {
            Log.Error($"My pictures: {Playing.FilePath} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Keeps the best share solved of the picture being played (0 to 1).</summary>
    public static void RecordProgress(float solved)
    {
        if (Playing == null || !Playing.Kept) return;
        int percent = Math.Clamp((int)MathF.Floor(solved * 100f + 1e-4f), 0, 100);
        string key = ProgressKey + Playing.Id;
        if (percent > Prefs.GetInt(key, 0)) Prefs.SetInt(key, percent);
        Playing = Playing with { BestPercent = Math.Max(Playing.BestPercent, percent) };
    }
}
