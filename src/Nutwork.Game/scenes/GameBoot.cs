#nullable enable

namespace Nutwork.Game.Scenes;

/// <summary>Registers the game's scenes with a world; the program and the tests both start here.</summary>
public static class GameBoot
{
    public const int LoadingScene = SceneNumbers.Loading, HomeScene = SceneNumbers.Home, GameplayScene = SceneNumbers.Gameplay;

    public static void Configure(World world)
    {
        RegisterScenes(world);
        AddServices(world);
    }

    /// <summary>The scenes alone: enough to check a scene the command line names, before anything is read.</summary>
    public static void RegisterScenes(World world)
    {
        world.Scenes.Register(LoadingScene, "Loading", () => new LoadingSceneBuilder());
        world.Scenes.Register(HomeScene, "Home1", () => new HomeSceneBuilder());
        world.Scenes.Register(GameplayScene, "Gameplay", () => new GameplaySceneBuilder());
        DevScenes.Register(world);
    }

    /// <summary>What lives through every scene; they read the preferences, so those are open by now.</summary>
    public static void AddServices(World world)
    {
        CrashReports.Watch(world);
        new Node("PictureDrop", world: world).AddComponent<PictureDrop>().Node.DontDestroyOnLoad();
        new Node("KeyboardPlay", world: world).AddComponent<KeyboardPlay>().Node.DontDestroyOnLoad();
        new Node("DesktopHabits", world: world).AddComponent<DesktopHabits>().Node.DontDestroyOnLoad();
        new Node("PlayerNotices", world: world).AddComponent<PlayerNoticeRelay>().Node.DontDestroyOnLoad();
        new Node("LevelStopwatch", world: world).AddComponent<LevelStopwatch>().Node.DontDestroyOnLoad();
        // Leaving the board for the home screen ends a picture of the player's own.
        world.Scenes.SceneLoaded += index => { if (index != GameplayScene) MyPictures.Stop(); };
    }
}
