namespace Nutwork.Engine.Core;

/// <summary>
/// A component that is called once per frame while it is enabled and active, after its start.
/// Only components that implement this are updated, so the many that never update cost nothing a frame.
/// </summary>
public interface IUpdatable
{
    void Update();
}
