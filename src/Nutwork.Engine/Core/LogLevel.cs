namespace Nutwork.Engine;

public enum LogLevel { Debug, Info, Warning, Error }
