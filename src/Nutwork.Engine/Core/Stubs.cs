namespace Nutwork.Engine;

// Temporary until the log and preference store land.
public static class Log
{
    public static void Debug(string s) => Console.WriteLine(s);
    public static void Warning(string s) => Console.Error.WriteLine(s);
    public static void Error(string s) => Console.Error.WriteLine(s);
}

public static class Prefs
{
    public static void Tick(float dt) { }
}
