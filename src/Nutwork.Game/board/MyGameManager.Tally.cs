#nullable enable
/// <summary>What the player's records take from a board: the moves made, the perks used and the time played.</summary>
public sealed partial class MyGameManager
{
    /// <summary>Screws moved into another nut, by the player or by a hint: the board counts them.</summary>
    public int MovesMade => Board?.MoveCount ?? 0;
    /// <summary>Hints, swaps and auto-solves used on this board.</summary>
    public int PerksUsed { get; private set; }
    /// <summary>Seconds of play: while the board is up, not won or lost, and its countdown not paused by a panel.</summary>
    public float SecondsPlayed { get; private set; }

    internal void CountPerk() => PerksUsed++;

    // A swap that found nothing to swap is given back, and so is its count.
    internal void UncountPerk() => PerksUsed = Math.Max(0, PerksUsed - 1);

    internal void TickPlayTime(float seconds)
    {
        if (IsLoaded && !gameOver && timerController?.istimerPaused != true) SecondsPlayed += seconds;
    }
}
