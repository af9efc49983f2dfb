#nullable enable
using System.Numerics;

namespace Nutwork.Game.Scenes;

/// <summary>Objects every scene starts with: the managers that survive scene loads, and the camera.</summary>
public static class SceneStart
{
    public static void EnsureManagers()
    {
        if (SFXManager.instance == null || SFXManager.instance.IsDestroyed)
            new Node("SFXManager").AddComponent(new SFXManager());
        ServiceManagers.Create();
    }

    public static Camera AddMainCamera()
    {
        var camNode = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) };
        return camNode.AddComponent(new Camera { OrthographicSize = 30f, Background = UiStyle.BackBottom });
    }
}
