#nullable enable

/// <summary>The rating prompt: the store page of the game, once rated never again.</summary>
public sealed partial class GamePlayUI
{
    /// <summary>How the store page is opened; the tests put a recorder here.</summary>
    public static Func<string, bool> OpenAddress
    {
        get => Sharing.OpenAddress;
        set => Sharing.OpenAddress = value;
    }

    public void RateUs()
    {
        SFXManager.instance?.Play(SoundType.Click);
        GlobalValues.isRated = true;
        Sharing.OpenStorePage();
        closePanel(ratePanel);
    }

    public void closeRatePanel() => closePanel(ratePanel);
}
