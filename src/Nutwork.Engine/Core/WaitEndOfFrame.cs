namespace Nutwork.Engine.Core;

/// <summary>Resume after everything of this frame has run.</summary>
public sealed class WaitEndOfFrame { public static readonly WaitEndOfFrame Instance = new(); }
