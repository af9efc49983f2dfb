using Nutwork.Engine;

/// <summary>Spare nuts: the offer to unlock a locked one.</summary>
public sealed partial class MyGameManager
{
    /// <summary>The locked spare whose unlock offer is showing.</summary>
    public Nut multiNutToUnlock;

    /// <summary>Offer to unlock a tapped locked spare. The unlock panel is not built yet: the tap only logs.</summary>
    public void showMultiAdPanel(Nut clickedMultiNut)
    {
        multiNutToUnlock = clickedMultiNut;
        Log.Debug("Locked spare nut tapped; unlocking is not available yet");
    }
}
