/*
 * Chooses whether ScrollRect leaves content free, springs it back or clamps it.
 */
namespace Nutwork.Engine.UI;

public enum ScrollMovement : byte { Unrestricted, Elastic, Clamped }
