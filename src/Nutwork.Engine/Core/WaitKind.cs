/*
 * Names the six things a waiting routine can wait for.
 */
namespace Nutwork.Engine;

internal enum WaitKind { NextFrame, GameTime, RealTime, EndOfFrame, Routine, Condition }
