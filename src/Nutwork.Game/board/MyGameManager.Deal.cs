using Nutwork.Engine;

/// <summary>The two deals, decided by the board; the nuts then show where the screws went.</summary>
public sealed partial class MyGameManager
{
    /// <summary>Deals every screw to a random nut (Fisher–Yates with a fresh generator); one nut is left empty.</summary>
    public void Randomized()
    {
        try { Board.DealAtRandom(World.Random.Fork()); }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    /// <summary>Puts the screws where the deal put them.</summary>
    public void ChangeParents()
    {
        try { ShowScrews(); }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }

    /// <summary>The colour-group deal: one empty nut of the largest colour, half of every other colour out of place.</summary>
    public void shuffleScrews()
    {
        try
        {
            Board.DealByColour(World.Random.Source);
            ShowScrews();
        }
        catch (Exception e) { CrashReports.ReportIfCollecting(e); }
    }
}
