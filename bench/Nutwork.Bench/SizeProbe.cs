/// <summary>
/// Measures how many bytes the current thread allocates per call when making nodes, components and
/// prefab instances, and prints the averages.
/// </summary>
static class SizeProbe
{
    static long Per(Action make, int n = 10000)
    {
        // One call before the first reading keeps one-time costs, such as static set-up, out of
        // the average.
        make();
        long a = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < n; i++) make();
        // Integer division drops any fraction of a byte.
        return (GC.GetAllocatedBytesForCurrentThread() - a) / n;
    }
    public static int Run()
    {
        var w = new World(1);
        var root = new Node("root");
        Console.WriteLine("leaf node " + Per(() => new Node("x", root)));
        var holder = new Node("h", root);
        Console.WriteLine("leaf+SR " + Per(() => new Node("x", holder).AddComponent(new SpriteRenderer())));
        Console.WriteLine("SR " + Per(() => new SpriteRenderer()));
        Console.WriteLine("Collider " + Per(() => new Collider()));
        Console.WriteLine("Nut " + Per(() => new Nut(null, 0, 0, 0)));
        var skins = NutSkins.Build(w.Resources);
        var lp = new Node("lp");
        Console.WriteLine("nut prefab " + Per(() => skins[0].nutPrefab.Instantiate(lp), 2000));
        return 0;
    }
}
