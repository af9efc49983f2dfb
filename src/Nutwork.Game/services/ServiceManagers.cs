#nullable enable
using Brindlewick.CoinsWrapper;

namespace Nutwork.Game.Services;

/// <summary>
/// The managers every scene needs: the first scene creates them and they survive every load after;
/// the services starter comes with each scene but starts the services only once per process.
/// </summary>
public static class ServiceManagers
{
    public static void Create()
    {
        Toast.Create();
        CoinsManager.Create();
        if (!SingleInstance.IsLive(MyAdHandler.instance)) new Node("MyAdHandler").AddComponent(new MyAdHandler());
        new Node("AdManager").AddComponent(new AdManager());
    }
}
