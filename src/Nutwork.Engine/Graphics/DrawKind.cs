/*
 * Decides how a draw command's shared floats are read.
 */
namespace Nutwork.Engine;

public enum DrawKind : byte { Quad, Text, ClipBegin, ClipEnd }
