/*
 * Plays level 38 from a fixed seed by matching screws to empty nuts, and writes each move to a
 * text file as click and wait lines in screen coordinates. It asserts nothing. It ends two
 * unsolved nuts below targetAdCount, when no empty nut has a matching screw, or after 300 moves.
 */
using Nutwork.Engine;
public class ZzExplore
{
    [Fact]
    public void One()
    {
        using var st = new FreshGameState();
        GlobalValues.Level = 38;
        var host = new HeadlessHost(seed: 3);
        GameBoot.Configure(host.World);
        host.World.Scenes.LoadScene(2);
        host.Step();
        var gm = MyGameManager.instance;
        for (int i = 0; i < 20 && !gm.IsLoaded; i++) host.Step();
        host.Advance(3f);
        var lines = new List<string>();
        lines.Add($"# unsolved {gm.unSolvedNuts.Count} target {gm.targetAdCount}");
        int stopAt = gm.targetAdCount - 2;
        for (int k = 0; k < 300 && gm.unSolvedNuts.Count > stopAt; k++)
        {
            Nut src = null, dst = null;
            foreach (var e in gm.emptyNuts) { src = gm.unSolvedNuts.FirstOrDefault(u => u.Node.GetChild(1).Name == e.Node.Name); if (src != null) { dst = e; break; } }
            if (src == null) { lines.Add("# stuck"); break; }
            var a = host.WorldToScreen(src.Node.Position); var b = host.WorldToScreen(dst.Node.Position);
            // Recorded waits shorten near the target: with a target of 50, from 51 unsolved nuts
            // down to the stop at 48.
            bool quick = gm.unSolvedNuts.Count <= gm.targetAdCount + 1;
            lines.Add($"# unsolved {gm.unSolvedNuts.Count}\nclick {a.X:0} {a.Y:0}\nwait {(quick ? 2 : 12)}\nclick {b.X:0} {b.Y:0}\nwait {(quick ? 4 : 24)}");
            host.TapWorld(src.Node.Position); host.TapWorld(dst.Node.Position);
            host.Advance(0.6f);
        }
        lines.Add($"# end unsolved {gm.unSolvedNuts.Count}");
        File.WriteAllLines("/tmp/fs/explore38.txt", lines);
    }
}
