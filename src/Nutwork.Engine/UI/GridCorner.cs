/*
 * Tells GridLayout which corner cells anchor to, so whether rows stack downward or upward.
 */
namespace Nutwork.Engine.UI;

public enum GridCorner : byte { UpperLeft, LowerLeft }
