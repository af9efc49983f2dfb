/*
 * Numbers nine text positions as row times three plus column, so MiddleRight is 5.
 */
namespace Nutwork.Engine;

public enum TextAlign : byte { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
