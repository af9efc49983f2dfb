/*
 * Tells RoutineRunner which test ends a routine's current wait.
 */
namespace Nutwork.Engine.Core;

internal enum WaitKind { NextFrame, GameTime, RealTime, EndOfFrame, Routine, Condition }
