namespace Nutwork.Engine.Core;

/// <summary>Wait this many seconds of game time (stands still at time scale 0).</summary>
public sealed class WaitSeconds { public readonly float Seconds; public WaitSeconds(float s) => Seconds = s; }
