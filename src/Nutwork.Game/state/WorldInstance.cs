#nullable enable

namespace Nutwork.Game.State;

/// <summary>
/// The one T of the current world: the described classes' static <c>instance</c> look-ups read and write it, so
/// two games (two tests at once) never see each other's managers and controllers. With no world current, the
/// thread's game session holds it.
/// </summary>
public static class WorldInstance<T> where T : class
{
    sealed class Slot { public T? Value; }

    static Slot Current => World.Current?.Service<Slot>() ?? GameSession.Current.Get<Slot>();

    public static T? Value
    {
        get => Current.Value;
        set => Current.Value = value;
    }
}
