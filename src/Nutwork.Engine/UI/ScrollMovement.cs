/*
 * Sets how ScrollRect treats content beyond its limits.
 */
namespace Nutwork.Engine;

public enum ScrollMovement : byte { Unrestricted, Elastic, Clamped }
