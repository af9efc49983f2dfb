/*
 * Sets which FillOrigin values apply: Left or Right for Horizontal, Bottom or Top for Vertical.
 */
namespace Nutwork.Engine;

public enum FillMethod : byte { Horizontal, Vertical, Radial360 }
