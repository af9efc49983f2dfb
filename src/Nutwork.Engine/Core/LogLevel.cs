/*
 * Ranks log lines: Log sends Debug and Info to standard output, the rest to standard error.
 */
namespace Nutwork.Engine.Core;

public enum LogLevel { Debug, Info, Warning, Error }
