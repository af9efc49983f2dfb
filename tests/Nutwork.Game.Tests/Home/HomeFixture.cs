namespace Nutwork.Game.Tests;

/// <summary>The real home scene over the shipped assets, on a fresh game state.</summary>
sealed class HomeFixture : IDisposable
{
    public readonly FreshGameState State = new();
    public HeadlessHost Host;
    public HomeUI Home;

    /// <summary>Opens the home screen as a return from a level, or as the first screen after start-up.</summary>
    public HomeFixture Open(int level = 10, bool afterStartUp = true, int seed = 3)
    {
        GlobalValues.Level = level;
        Loading.isFromLoading = afterStartUp;
        Host = new HeadlessHost(seed);
        GameBoot.Configure(Host.World);
        Host.World.Scenes.LoadScene(GameBoot.HomeScene);
        Host.Step(2);
        Home = Get<HomeUI>();
        return this;
    }

    public Node Find(string name) => Host.World.FindByName(name);

    /// <summary>The first component of this type in the scene.</summary>
    public T Get<T>() where T : class
    {
        foreach (var r in Host.World.Roots)
        {
            var c = r.GetComponentInChildren<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void Tap(string name) => Host.TapUi(Find(name));

    public void Tap(Node node) => Host.TapUi(node);

    public void Dispose()
    {
        State.Dispose();
    }
}
