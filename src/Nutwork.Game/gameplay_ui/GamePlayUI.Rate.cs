using Nutwork.Engine;

/// <summary>The rating prompt: the store page of the game, once rated never again.</summary>
public sealed partial class GamePlayUI
{
    /// <summary>How the store page is opened; the tests put a recorder here.</summary>
    public static Func<string, bool> OpenAddress = AppInfo.OpenUrl;

    public void RateUs()
    {
        SFXManager.instance?.Play(SoundType.Click);
        GlobalValues.isRated = true;
        string address = GameSettings.StorePageAddress();
        bool opened;
        try { opened = OpenAddress(address); }
        catch (Exception e)
        {
            CrashReports.Report(e, where: "opening the store page");
            opened = false;
        }
        if (!opened) showToast("The store page could not be opened");
        closePanel(ratePanel);
    }

    public void closeRatePanel() => closePanel(ratePanel);
}
