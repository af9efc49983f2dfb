/*
 * Separates the kinds of level; challenge record keys contain these member names, so renaming one
 * orphans saved records.
 */
#nullable enable
public enum LevelType
{
    Regular = 0,
    Extreme = 1,
    Nightmare = 2,
    Layered = 3,
}
