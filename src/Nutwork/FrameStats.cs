namespace Nutwork;

/// <summary>How long frames took, for checking a scene against the 60 fps budget.</summary>
static class FrameStats
{
    public static void Print(List<double> frames, List<long> bytes)
    {
        // The first second holds start-up and the level build; steady frames come after.
        int skip = Math.Min(60, frames.Count / 2);
        var steady = frames.Skip(skip).OrderBy(t => t).ToArray();
        if (steady.Length == 0) { Console.WriteLine("Frame stats: no frames"); return; }
        double P(double q) => steady[Math.Min(steady.Length - 1, (int)(q * steady.Length))];
        Console.WriteLine($"Frame stats over {steady.Length} frames: mean {steady.Average():F2} ms, median {P(0.5):F2} ms, 95th {P(0.95):F2} ms, max {steady[^1]:F2} ms; first frames total {frames.Take(frames.Count - steady.Length).Sum():F0} ms");
        var steadyBytes = bytes.Skip(skip).ToArray();
        if (steadyBytes.Length > 0)
            Console.WriteLine($"Allocated over those frames: {steadyBytes.Average():F1} B a frame, {steadyBytes.Count(b => b > 0)} frames allocated at all, most {steadyBytes.Max()} B");
        if (Environment.GetEnvironmentVariable("NUTWORK_FRAME_BYTES") == "1")
            Console.WriteLine(string.Join(" ", steadyBytes.Select((b, i) => (b, i)).Where(p => p.b > 0).Select(p => $"{p.i + skip}:{p.b}")));
    }
}
