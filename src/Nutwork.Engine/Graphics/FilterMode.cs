/*
 * Lists two filtering choices: nearest pixel, or a blend of its neighbours.
 */
namespace Nutwork.Engine.Graphics;

public enum FilterMode { Point, Bilinear }
