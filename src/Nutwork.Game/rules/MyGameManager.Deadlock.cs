/// <summary>Deadlock: a position with no useful move left.</summary>
public sealed partial class MyGameManager
{
    /// <summary>No deadlock detection yet: every position counts as playable.</summary>
    public bool IsDeadLock() => false;

    public void startDeadLockTimer() { }

    public void hideDeadLockPanel() { }
}
