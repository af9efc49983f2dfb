using System.Runtime.InteropServices;
using System.Text;

namespace Nutwork.Engine.Core;

/// <summary>A file that was not read: not a regular file, or larger than its reader allows. The file is left as it is.</summary>
public sealed class RefusedFileException(string path, string reason) : IOException(path + " " + reason)
{
    public string Path { get; } = path;
    /// <summary>A few words: "is a FIFO", "is 70000000 bytes, more than the 1048576 allowed".</summary>
    public string Reason { get; } = reason;
}

/// <summary>
/// The one way the game opens a file it did not just write: preferences, settings, missions, records, pictures,
/// sounds, fonts, logs. Only regular files are opened (a FIFO would block the open for ever, a device never ends),
/// and never more than the caller's bound is read, even from a file that grows or lies about its size.
/// </summary>
public static class OutsideFile
{
    /// <summary>What a path names, following links.</summary>
    public enum Kind { Missing, Regular, Directory, Fifo, Device, Socket, Other }

    /// <summary>What the path is; Regular when the system cannot say (the size bound still holds).</summary>
    public static Kind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            var mode = LinuxMode(path);
            if (mode == 0) return Kind.Missing;
            if (mode is int m)
                return (m & 0xF000) switch
                {
                    0x8000 => Kind.Regular,
                    0x4000 => Kind.Directory,
                    0x1000 => Kind.Fifo,
                    0x2000 or 0x6000 => Kind.Device,
                    0xC000 => Kind.Socket,
                    _ => Kind.Other,
                };
        }
        if (Directory.Exists(path)) return Kind.Directory;
        return File.Exists(path) ? Kind.Regular : Kind.Missing;
    }

    /// <summary>Why the path may not be opened (null when it is a regular file or there is nothing there).</summary>
    public static string? Problem(string path) => KindOf(path) switch
    {
        Kind.Regular or Kind.Missing => null,
        Kind.Directory => "is a folder",
        Kind.Fifo => "is a FIFO",
        Kind.Device => "is a device",
        Kind.Socket => "is a socket",
        _ => "is not a regular file",
    };

    /// <summary>Opens a regular file for reading; throws <see cref="RefusedFileException"/> for anything else or a file over the bound.</summary>
    public static FileStream OpenRead(string path, long maxBytes)
    {
        Refuse(path);
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        try
        {
            long length = stream.Length;
            if (length > maxBytes) throw TooLarge(path, length, maxBytes);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>The whole of a regular file of at most <paramref name="maxBytes"/>; refused (read no further) otherwise.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path, maxBytes);
        // The size seen at the open is a hint only: a file that grows past the bound is still cut off there.
        var buffer = new byte[Math.Min(stream.Length, maxBytes)];
        int filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (buffer.Length >= maxBytes)
                {
                    if (stream.ReadByte() < 0) return buffer;
                    throw new RefusedFileException(path, $"is more than the {maxBytes} bytes allowed");
                }
                Array.Resize(ref buffer, (int)Math.Min(maxBytes, Math.Max(4096, (long)buffer.Length * 2)));
            }
            int n = stream.Read(buffer, filled, buffer.Length - filled);
            if (n == 0)
            {
                if (filled < buffer.Length) Array.Resize(ref buffer, filled);
                return buffer;
            }
            filled += n;
        }
    }

    /// <summary>The text of a regular file of at most <paramref name="maxBytes"/> (UTF-8, a byte-order mark skipped).</summary>
    public static string ReadAllText(string path, long maxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        var span = bytes.AsSpan();
        if (span.StartsWith("\uFEFF"u8)) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    /// <summary>Throws when the path exists and is not a regular file. For writers that append (logs, reports).</summary>
    public static void Refuse(string path)
    {
        if (Problem(path) is string problem) throw new RefusedFileException(path, problem);
    }

    static RefusedFileException TooLarge(string path, long length, long maxBytes) =>
        new(path, $"is {length} bytes, more than the {maxBytes} allowed");

    // statx has one layout on every Linux architecture; stx_mode is the 16 bits at byte 28.
    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int dirfd, byte[] path, int flags, uint mask, byte[] buffer);

    static bool statxMissing;

    // The file's type bits; 0 when nothing is there; null when the system cannot say.
    static int? LinuxMode(string path)
    {
        if (statxMissing || string.IsNullOrEmpty(path)) return null;
        const int AtFdCwd = -100, NoEntry = 2, NotFolder = 20;
        const uint StatxType = 0x1;
        var buffer = new byte[256];
        try
        {
            if (Statx(AtFdCwd, Encoding.UTF8.GetBytes(System.IO.Path.GetFullPath(path) + "\0"), 0, StatxType, buffer) != 0)
                return Marshal.GetLastPInvokeError() is NoEntry or NotFolder ? 0 : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            statxMissing = true;
            return null;
        }
        return BitConverter.ToUInt16(buffer, 28);
    }
}
