namespace Nutwork.Engine.Core;

/// <summary>Wait this many real seconds, whatever the time scale.</summary>
public sealed class WaitRealSeconds { public readonly float Seconds; public WaitRealSeconds(float s) => Seconds = s; }
