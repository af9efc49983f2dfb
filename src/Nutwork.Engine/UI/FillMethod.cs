/*
 * Selects whether Image crops its fill along x, along y, or sweeps it round the centre.
 */
namespace Nutwork.Engine.UI;

public enum FillMethod : byte { Horizontal, Vertical, Radial360 }
