using System.Collections;

namespace Nutwork.Engine.Core;

/// <summary>Handle of a running routine; stopping it ends the routine where it stands.</summary>
public sealed class Routine
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal float Remaining;
    internal WaitKind Wait;
    internal Routine? Awaited;
    internal Func<bool>? Condition;
    internal long ReadyFrame;
    public bool IsDone { get; internal set; }

    internal Routine(Component owner) => Owner = owner;
    public void Stop() => IsDone = true;
}
