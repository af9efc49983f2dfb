namespace Nutwork.Game.Tests;

/// <summary>
/// Plays a dropped file's read to its end: waits (in real time, however loaded the machine) for the worker's
/// read, then steps the frames that take its result. Stepping frames while the worker waits for a processor
/// would run the game's clock past its give-up time.
/// </summary>
static class DroppedFileRead
{
    public static void Drop(HeadlessHost host, string file)
    {
        var drop = host.World.FindByName("PictureDrop").GetComponent<PictureDrop>();
        var reader = drop.Reader;
        using var read = new ManualResetEventSlim();
        drop.Reader = (path, cells) =>
        {
            try { return reader(path, cells); }
            finally { read.Set(); }
        };
        try
        {
            host.World.Input.DropFile(file);
            host.Step();
            Assert.True(read.Wait(TimeSpan.FromMinutes(1)), "the dropped file was never read");
            for (int i = 0; i < 600 && drop.IsReading; i++) { Thread.Sleep(1); host.Step(); }
            Assert.False(drop.IsReading);
        }
        finally { drop.Reader = reader; }
    }
}
