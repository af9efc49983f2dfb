/*
 * Sorts log lines: Debug goes to standard output, the rest to standard error.
 */
namespace Nutwork.Engine;

/// <summary>
/// Log prints these names, so renaming one changes log.txt.
/// </summary>
public enum LogLevel { Debug, Warning, Error }
