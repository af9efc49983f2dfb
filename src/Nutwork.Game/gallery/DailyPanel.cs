/*
 * Draws the month's calendar and keeps it and the countdown right while the panel is on view. Open
 * fills the panel through Refresh and then pops it in. Refresh reads the solved days and streak
 * from DailyPicture, sets the captions, and rebuilds the cells that Month works out and Day draws.
 * After that Update runs the countdown, and calls Refresh again when the date moves on. shownDay
 * and shownSecond remember what is on screen, so neither the calendar nor the text is redone
 * without a change.
 */
#nullable enable
using System.Globalization;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

namespace Nutwork.Game.Gallery;

/// <summary>How a day of the month shows on the calendar.</summary>
public enum CalendarDay { Solved, Today, TodaySolved, Missed, Ahead }

/// <summary>
/// The picture of the day on the home screen: the month's calendar with the days solved, the streak, the
/// time until the next picture, and the button that plays today's.
/// </summary>
public sealed class DailyPanel : PoppingPanel, IUpdatable
{
    public const int Columns = 7;
    static readonly Vector2 DaySize = new(112, 88);

    public Text? monthText, streakText, nextText, shortcutCaption;
    public Node? days;
    public Text? playLabel;
    public Sprite? starSprite;

    DateOnly shownDay;
    /// <summary>
    /// Starts at -1, which no remaining time gives, so the first countdown is written.
    /// </summary>
    int shownSecond = -1;

    /// <summary>The days of the month of <paramref name="today"/>, Monday-first: how many blanks lead, and each day's look.</summary>
    public static (int leading, List<(DateOnly day, CalendarDay look)> days) Month(DateOnly today, IReadOnlyCollection<DateOnly> solved)
    {
        var first = new DateOnly(today.Year, today.Month, 1);
        // DayOfWeek counts from Sunday as 0; adding 6 modulo 7 makes Monday 0 and Sunday 6. A
        // month that starts on a Wednesday (3) gives 9 % 7 = 2 blanks.
        int leading = ((int)first.DayOfWeek + 6) % 7;
        // A set is used as it is; a list, as Refresh passes, is hashed once so that the lookup for
        // each day stays cheap.
        var set = solved as ISet<DateOnly> ?? solved.ToHashSet();
        var list = new List<(DateOnly, CalendarDay)>();
        for (var d = first; d.Month == today.Month; d = d.AddDays(1))
        {
            bool done = set.Contains(d);
            // A day after today shows as Ahead even if it is stored as solved, which can happen
            // when the clock is set back.
            var look = d == today ? (done ? CalendarDay.TodaySolved : CalendarDay.Today)
                : d > today ? CalendarDay.Ahead : done ? CalendarDay.Solved : CalendarDay.Missed;
            list.Add((d, look));
        }
        return (leading, list);
    }

    /// <summary>"3 days in a row", or what to do to start one.</summary>
    public static string StreakLine(int streak) => streak switch
    {
        0 => "Solve today's picture to start a streak",
        1 => "1 day in a row",
        _ => streak + " days in a row",
    };

    public void Open()
    {
        SFXManager.instance?.Play(SoundType.Click);
        // Filled before the pop, so the panel does not come into view with an earlier day's
        // contents.
        Refresh();
        PopIn();
    }

    public void Play()
    {
        SFXManager.instance?.Play(SoundType.Click);
        GalleryPlay.PlayDaily(World);
    }

    /// <summary>The calendar, streak and captions for today by the game's clock.</summary>
    public void Refresh()
    {
        var today = DailyPicture.Today;
        // Update compares against this; left unset, it would rebuild the calendar on each call.
        shownDay = today;
        var solved = DailyPicture.SolvedDays();
        // Counts up to yesterday while today is open, so a streak can show beside a Play button
        // that still says "Play".
        int streak = DailyPicture.Streak(today);
        monthText?.Value = today.ToString("MMMM yyyy", CultureInfo.InvariantCulture);
        streakText?.Value = StreakLine(streak);
        bool doneToday = solved.Contains(today);
        if (playLabel != null) playLabel.Value = doneToday ? "Play again" : "Play";
        if (shortcutCaption != null) shortcutCaption.Value = streak > 0 ? (streak == 1 ? "1 day" : streak + " days") : "Today";
        // The captions above are set even without a calendar node; the cells and the countdown are
        // not.
        if (days == null) return;
        while (days.ChildCount > 0) days.GetChild(0).Destroy();
        var (leading, month) = Month(today, solved);
        for (int i = 0; i < month.Count; i++) Day(month[i].day, month[i].look, leading + i);
        ShowNext();
    }

    void Day(DateOnly day, CalendarDay look, int slot)
    {
        // Columns are centred on the middle one and rows run down from the top. With a 122 by 98
        // step, slot 0 is at (-366, -44) and slot 9, the third column of the second row, at (-122,
        // -142).
        var at = new Vector2((slot % Columns - (Columns - 1) / 2f) * (DaySize.X + 10), -(slot / Columns) * (DaySize.Y + 10) - DaySize.Y / 2);
        var colour = look switch
        {
            CalendarDay.Solved or CalendarDay.TodaySolved => UiStyle.Gold,
            CalendarDay.Today => UiStyle.Tile,
            CalendarDay.Missed => UiStyle.Well,
            _ => UiStyle.Well.WithAlpha(0.05f),
        };
        if (days == null) return;
        var cell = Image(days, "Day" + day.Day, "RoundRect", Top, at, DaySize, colour);
        if (look is CalendarDay.Today or CalendarDay.TodaySolved)
        {
            // 14 larger than the cell, so it reaches 7 past each side and stays within the 10 gap
            // between cells. With the centre unfilled, the cell's own colour shows through.
            var frame = Image(cell.Node, "TodayFrame", "RoundRect", Center, Vector2.Zero, DaySize + new Vector2(14, 14), UiStyle.TextDark);
            frame.Type = ImageType.Sliced;
            frame.FillCenter = false;
            frame.PixelsPerUnitMultiplier = 4f;
        }
        // The "or" belongs to the pattern, so the sprite check covers both looks. Without a
        // sprite, the gold cell alone marks a solved day.
        if (look is CalendarDay.Solved or CalendarDay.TodaySolved && starSprite != null)
        {
            var star = Image(cell.Node, "Star", null, TopRight, new Vector2(-22, -22), new Vector2(36, 36));
            star.Sprite = starSprite;
        }
        Label(cell.Node, "Number", day.Day.ToString(CultureInfo.InvariantCulture), UiStyle.SmallSize * 0.8f, Center, new Vector2(0, -2), DaySize,
            look == CalendarDay.Ahead ? UiStyle.TextDark.WithAlpha(0.45f) : UiStyle.TextDark);
    }

    public void Update()
    {
        if (!Node.ActiveInHierarchy) return;
        // True once midnight passes or the clock is set to another day. Refresh updates the
        // countdown itself, hence the else.
        if (DailyPicture.Today != shownDay) Refresh();
        else ShowNext();
    }

    // The time left until the next picture, by the game's clock.
    void ShowNext()
    {
        var now = WallClock.Now;
        // Measured to the coming midnight, when DailyPicture.Today changes: at 23:59:30 it is 30
        // seconds.
        var left = now.Date.AddDays(1) - now;
        int second = (int)left.TotalSeconds;
        // Writes the text only when the whole second has changed, not on each update.
        if (second == shownSecond || nextText == null) return;
        shownSecond = second;
        // At midnight exactly a full day is left: TotalHours gives 24, where the Hours part would
        // give 0.
        nextText.Value = string.Format(CultureInfo.InvariantCulture, "Next picture in {0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }
}
