/*
 * Selects one of three image modes, held in one byte.
 */
namespace Nutwork.Engine.UI;

public enum ImageType : byte { Simple, Sliced, Filled }
