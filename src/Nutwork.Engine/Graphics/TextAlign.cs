/*
 * Names nine text alignments, three rows by three columns.
 */
namespace Nutwork.Engine.Graphics;

/// <summary>
/// Order matters: value / 3 gives the row, value % 3 the column (MiddleRight = 5: 1, 2).
/// </summary>
public enum TextAlign : byte { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
