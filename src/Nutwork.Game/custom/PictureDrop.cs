#nullable enable

namespace Nutwork.Game.Custom;

/// <summary>
/// A picture file dropped onto the window becomes a level, on whichever screen it lands. The file is read on a
/// worker, so a slow or hostile one never stops the window; one that takes too long is given up with a toast.
/// </summary>
public sealed class PictureDrop : Component, IUpdatable
{
    readonly Queue<string> waiting = new();
    Task<PictureFile.Result>? reading;
    string? readingPath;
    int readingCells;
    double startedAt;

    /// <summary>What reads a file; runs on a worker.</summary>
    public Func<string, int, PictureFile.Result> Reader = (path, cells) => PictureFile.Read(path, cells);

    /// <summary>True while a dropped file is being read.</summary>
    public bool IsReading => reading != null;

    public void Update()
    {
        foreach (var file in World.Input.DroppedFiles) waiting.Enqueue(file);
        if (reading != null && !Finished()) return;
        // Several files at once: the first that makes a level wins; the refusals are still told.
        if (waiting.Count > 0)
        {
            readingPath = waiting.Dequeue();
            readingCells = MyPictures.Cells;
            startedAt = Time.RealTime;
            string path = readingPath;
            int cells = readingCells;
            var reader = Reader;
            reading = Task.Run(() => reader(path, cells));
        }
    }

    // False while the read goes on within its time.
    bool Finished()
    {
        if (reading == null || readingPath == null) return true;
        PictureFile.Result read;
        if (reading.IsCompleted)
            read = reading.Exception is { } failure ? PictureFile.Failed(readingPath, failure.InnerException ?? failure) : reading.Result;
        else if (Time.RealTime - startedAt > MyPictures.ReadSeconds)
            read = PictureFile.TookTooLong(readingPath, MyPictures.ReadSeconds); // the worker finishes alone, unheard
        else return false;
        reading = null;
        if (MyPictures.Open(readingPath, readingCells, read, World)) waiting.Clear();
        return true;
    }
}
