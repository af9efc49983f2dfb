/*
 * Selects the transform value that NodeTween captures and writes back.
 */
namespace Nutwork.Engine;

internal enum NodeProperty : byte { Position, PositionY, LocalPosition, LocalX, LocalY, LocalScale, LocalScaleY, LocalEuler }
