namespace Nutwork;

/// <summary>How long frames took, for checking a scene against the 60 fps budget.</summary>
static class FrameStats
{
    public static void Print(List<double> frames)
    {
        // The first second holds start-up and the level build; steady frames come after.
        var steady = frames.Skip(Math.Min(60, frames.Count / 2)).OrderBy(t => t).ToArray();
        if (steady.Length == 0) { Console.WriteLine("Frame stats: no frames"); return; }
        double P(double q) => steady[Math.Min(steady.Length - 1, (int)(q * steady.Length))];
        Console.WriteLine($"Frame stats over {steady.Length} frames: mean {steady.Average():F2} ms, median {P(0.5):F2} ms, 95th {P(0.95):F2} ms, max {steady[^1]:F2} ms; first frames total {frames.Take(frames.Count - steady.Length).Sum():F0} ms");
    }
}
