/*
 * Selects the transform value a NodeTween drives; the order matches
 * TweenExtensions.nodeProperties, indexed by it.
 */
namespace Nutwork.Engine.Tweens;

internal enum NodeProperty : byte { Position, PositionY, LocalPosition, LocalX, LocalY, LocalScale, LocalScaleY, LocalEuler }
