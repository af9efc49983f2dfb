using System.Globalization;

namespace Nutwork.Engine.Core;

/// <summary>
/// Console plus log.txt in the data folder. The file opens on the first line;
/// if it cannot be written the log carries on console-only.
/// </summary>
public static class Log
{
    const string FileName = "log.txt";
    const long RollSize = 1 << 20; // a log older than a megabyte moves to log.txt.old when the file opens

    // Finalizers and the analytics continuation may log off the main thread.
    static readonly object gate = new();
    static StreamWriter? file;
    static bool fileTried;

    /// <summary>Every line, with its level, before it is written. For tests and in-game consoles.</summary>
    public static event Action<LogLevel, string>? Sink;

    /// <summary>Lines reach only <see cref="Sink"/>: for long headless runs that would drown the console and the file.</summary>
    public static bool SinkOnly { get; set; }

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    /// <summary>An ordinary event worth a line (a claim, a level started): never an error.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception? exception, string? context = null)
    {
        string text = exception?.ToString() ?? "(null exception)";
        Write(LogLevel.Error, context == null ? text : context + ": " + text);
    }

    static void Write(LogLevel level, string message)
    {
        message = Printable(message ?? "");
        lock (gate)
        {
            try { Sink?.Invoke(level, message); }
            catch { /* a broken listener must not stop the log */ }
            if (SinkOnly) return;

            try
            {
                if (level == LogLevel.Debug) Console.Out.WriteLine(message);
                else if (level == LogLevel.Info) Console.Out.WriteLine("Info: " + message);
                else Console.Error.WriteLine(level + ": " + message);
            }
            catch { /* console gone at shutdown */ }

            var writer = OpenFile();
            if (writer == null) return;
            try
            {
                writer.Write(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
                writer.Write(" [");
                writer.Write(level.ToString());
                writer.Write("] ");
                writer.WriteLine(message);
            }
            catch (Exception e)
            {
                DropFile("cannot write " + FileName + " (" + e.Message + "); logging to the console only");
            }
        }
    }

    /// <summary>
    /// The text with control characters other than line breaks and tabs shown as \u escapes:
    /// messages quote damaged files (a truncated picture ends in NULs), and those must not reach a terminal.
    /// </summary>
    public static string Printable(string text)
    {
        int i = 0;
        while (i < text.Length && !IsUnprintable(text[i])) i++;
        if (i == text.Length) return text;
        var b = new System.Text.StringBuilder(text.Length + 8);
        b.Append(text, 0, i);
        for (; i < text.Length; i++)
        {
            char c = text[i];
            if (IsUnprintable(c)) b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else b.Append(c);
        }
        return b.ToString();
    }

    static bool IsUnprintable(char c) => char.IsControl(c) && c != '\n' && c != '\r' && c != '\t';

    static StreamWriter? OpenFile()
    {
        if (file != null || fileTried) return file;
        fileTried = true;
        try
        {
            string path = Path.Combine(AppInfo.ProcessDataPath, FileName);
            // A FIFO or a device there would block the open or fill up for ever.
            OutsideFile.Refuse(path);
            var info = new FileInfo(path);
            if (info.Exists && info.Length > RollSize) File.Move(path, path + ".old", overwrite: true);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream) { AutoFlush = true }; // a crash must not eat the last lines
        }
        catch (Exception e)
        {
            DropFile("cannot open " + FileName + " (" + e.Message + "); logging to the console only");
        }
        return file;
    }

    static void DropFile(string why)
    {
        try { file?.Dispose(); } catch { }
        file = null;
        fileTried = true;
        try { Console.Error.WriteLine("Warning: " + why); } catch { }
    }

    /// <summary>Closes log.txt so the next line opens it in the (new) data folder.</summary>
    internal static void ReopenFile()
    {
        lock (gate)
        {
            try { file?.Dispose(); } catch { }
            file = null;
            fileTried = false;
        }
    }
}
