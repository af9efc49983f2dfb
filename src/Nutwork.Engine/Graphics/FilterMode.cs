/*
 * Names two ways to sample a texture, unblended or blended.
 */
namespace Nutwork.Engine;

public enum FilterMode { Point, Bilinear }
