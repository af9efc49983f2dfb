using Nutwork.Engine;

/// <summary>The level ending in failure: one revive per level, then the fail panel.</summary>
public sealed partial class GamePlayUI
{
    public Node revivePanel;
    public Text revivePnlRemainingNutText;
    public Node failPanel;
    public Text failPnlRemainingNutText;
    /// <summary>True once this level's one revive has been granted.</summary>
    public bool extraTimeMulti;

    public const int RevivePrice = 10;
    public const int ReviveSeconds = 240;

    public void showLvlRevivePanel(bool isOutOfTime, int remainingNut, int totalUnSolvesAtStart)
    {
        if (extraTimeMulti)
        {
            showLvlFailPanel(remainingNut, totalUnSolvesAtStart);
            return;
        }
        SFXManager.instance?.Play(SoundType.FailedLevels);
        HideBoardControls();
        revivePanel?.SetActive(true);
        if (revivePnlRemainingNutText != null) revivePnlRemainingNutText.Value = remainingNut + " Nuts";
    }

    public void showLvlFailPanel(int remainingNut, int totalUnSolvesAtStart)
    {
        timerController?.StopAllRoutines();
        SFXManager.instance?.Play(SoundType.FailedLevels);
        HideBoardControls();
        revivePanel?.SetActive(false);
        failPanel?.SetActive(true);
        if (failPnlRemainingNutText != null) failPnlRemainingNutText.Value = remainingNut + " Nuts";
    }

    /// <summary>The revive panel's "No thanks": give up the revive and see the fail panel.</summary>
    public void declineRevive()
    {
        SFXManager.instance?.Play(SoundType.Click);
        var gm = MyGameManager.instance;
        showLvlFailPanel(gm?.unSolvedNuts.Count ?? 0, gm?.unsolvedCountAtStart ?? 0);
    }

    public void tryAgain()
    {
        SFXManager.instance?.Play(SoundType.Click);
        reStartLevel();
    }

    public void closeFailPanel()
    {
        if (GlobalValues.Level < 4) Reload();
        else GOHOME();
    }

    void HideBoardControls()
    {
        gamePlayThings?.SetActive(false);
        toturialsParent?.SetActive(false);
        perksParent?.SetActive(false);
    }

    void ShowBoardControls()
    {
        gamePlayThings?.SetActive(true);
        toturialsParent?.SetActive(true);
        perksParent?.SetActive(true);
    }
}
