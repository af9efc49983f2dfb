#nullable enable
/// <summary>The screen's side of the perk introductions: a panel or the back key ends the spare's presentation.</summary>
public sealed partial class GamePlayUI
{
    /// <summary>The perk presenter of the first levels.</summary>
    public PerkUnlock? perkScript;

    void EndSparePresentation()
    {
        if (perkScript != null && !perkScript.IsDestroyed && perkScript.Node.ActiveInHierarchy
            && GlobalValues.levelType == LevelType.Regular && GlobalValues.Level == PerkUnlock.multiNutUnlock)
            perkScript.hideMultiNut();
    }
}
