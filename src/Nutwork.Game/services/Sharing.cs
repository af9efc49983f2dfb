using System.Collections;
using System.Globalization;

/// <summary>
/// Sharing a picture of the screen and opening the store page. On the desktop the share sheet is the
/// data folder: the picture is saved there, a toast names it and the folder opens in the file manager.
/// </summary>
public sealed class Sharing : Component
{
    public const string InviteText = "Explore and release your Inner artist as did I";

    public string ScreenshotName = "screenshot.png";
    /// <summary>The store page, filled before sharing.</summary>
    public string url = "";
    public static Sharing sharing { get => WorldInstance<Sharing>.Value; set => WorldInstance<Sharing>.Value = value; }
    /// <summary>How long a share waits for its picture, in real seconds, before it gives up and says so.</summary>
    public float waitSeconds = 5f;

    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public Func<string, bool> OpenFolder = folder => AppInfo.OpenUrl(new Uri(folder).AbsoluteUri);
        public Func<string, bool> OpenAddress = AppInfo.OpenUrl;
        public (string path, string subject, string text) LastShared;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    /// <summary>Opens a folder for the player; tests swap it so no file manager starts.</summary>
    public static Func<string, bool> OpenFolder { get => Game.OpenFolder; set => Game.OpenFolder = value; }

    /// <summary>Opens a web address for the player; tests swap it so no browser starts.</summary>
    public static Func<string, bool> OpenAddress { get => Game.OpenAddress; set => Game.OpenAddress = value; }

    /// <summary>Opens the store page; on a machine with nothing to open it, a toast gives the address instead.</summary>
    public static bool OpenStorePage()
    {
        string address = GameSettings.StorePageAddress();
        bool opened;
        try { opened = OpenAddress(address); }
        catch (Exception e)
        {
            CrashReports.Report(e, where: "opening the store page");
            opened = false;
        }
        if (!opened) Toast.instance?.Show("Rate us at\n" + address, Toast.NoticeSeconds);
        return opened;
    }

    /// <summary>The last share handed over: the file, its subject and its text.</summary>
    public static (string path, string subject, string text) LastShared { get => Game.LastShared; set => Game.LastShared = value; }

    static string DataFolder => AppInfo.DataPath;

    protected override void Awake() => sharing = this;

    protected override void OnDestroy()
    {
        if (sharing == this) sharing = null;
    }

    /// <summary>Shares a picture (the screen when none is given) with the invitation and the store address.</summary>
    public void ShareScreenshotWithText(Texture texture)
    {
        SFXManager.instance?.Play(SoundType.Click);
        url = GameSettings.StorePageAddress();
        string path = Path.Combine(DataFolder, ScreenshotName);
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(path, "the old picture cannot be replaced: " + e.Message);
            return;
        }
        if (texture == null) ScreenCapture.CaptureScreenshot(path);
        else
        {
            try { File.WriteAllBytes(path, texture.EncodeToPng()); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Failed(path, e.Message);
                return;
            }
        }
        StartRoutine(ShareWhenWritten(path, AppInfo.ProductName, InviteText + "\n" + url + "\n"));
    }

    /// <summary>A dated picture of the screen, shared with placeholder words.</summary>
    public void Screenshot()
    {
        string path = Path.Combine(DataFolder, DatedName(WallClock.Now, ScreenshotName));
        // The host writes it once everything of this frame is drawn.
        ScreenCapture.CaptureScreenshot(path);
        StartRoutine(ShareWhenWritten(path, "Subject goes here", "Hello world!"));
    }

    /// <summary>"20-03-2026_14-05-09_screenshot.png": no ":" in it, which some desktops refuse in file names.</summary>
    public static string DatedName(DateTime t, string name) =>
        t.ToString("dd-MM-yyyy_HH-mm-ss", CultureInfo.InvariantCulture) + "_" + name;

    IEnumerator ShareWhenWritten(string path, string subject, string text)
    {
        float waited = 0f;
        var step = new WaitRealSeconds(0.05f);
        while (!File.Exists(path))
        {
            if (waited >= waitSeconds)
            {
                Failed(path, "it was not written within " + waitSeconds.ToString(CultureInfo.InvariantCulture) + " s");
                yield break;
            }
            yield return step;
            waited += 0.05f;
        }
        Share(path, subject, text);
    }

    static void Share(string path, string subject, string text)
    {
        LastShared = (path, subject, text);
        Log.Debug($"Shared {path} (\"{subject}\": {text.Replace("\n", " ").Trim()})");
        bool opened = OpenFolder?.Invoke(Path.GetDirectoryName(path)) ?? false;
        // With no file manager to show it, the toast is the only way the player learns where it went.
        if (opened) Toast.instance?.Show("Saved " + path, 1.5f);
        else Toast.instance?.Show("The picture is saved at\n" + path, Toast.NoticeSeconds);
    }

    static void Failed(string path, string why)
    {
        Log.Error($"Could not share {path}: {why}");
        Toast.instance?.Show("The screenshot could not be saved", 1.5f);
    }

    public void RateUs() => OpenStorePage();

    /// <summary>Deletes the pictures directly in the data folder; subfolders are left alone.</summary>
    public void Clear_SavedScreenShots()
    {
        foreach (var file in Directory.EnumerateFiles(DataFolder, "*.png", SearchOption.TopDirectoryOnly))
        {
            try { File.Delete(file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"cannot delete {file}: {e.Message}"); }
        }
    }
}
