/*
 * Tells a DrawCommand's reader whether it is a quad, text or clip boundary.
 */
namespace Nutwork.Engine.Graphics;

public enum DrawKind : byte { Quad, Text, ClipBegin, ClipEnd }
