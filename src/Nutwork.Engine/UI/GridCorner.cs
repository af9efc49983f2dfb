/*
 * Tells GridLayout where row 0 sits: UpperLeft stacks rows downward, LowerLeft upward.
 */
namespace Nutwork.Engine;

public enum GridCorner : byte { UpperLeft, LowerLeft }
