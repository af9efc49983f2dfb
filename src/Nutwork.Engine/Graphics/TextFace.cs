namespace Nutwork.Engine.Graphics;

/// <summary>
/// Which letter shapes a text is drawn with. <see cref="DistinctLetters"/> is for words the player must read
/// letter by letter (a made-up name), in a face where capital I and small l cannot be taken for each other.
/// </summary>
public enum TextFace : byte { Regular, DistinctLetters }
