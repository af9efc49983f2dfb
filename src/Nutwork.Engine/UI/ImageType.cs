/*
 * Selects how Image.Emit builds its quads; Sliced needs a bordered sprite.
 */
namespace Nutwork.Engine;

public enum ImageType : byte { Simple, Sliced, Filled }
