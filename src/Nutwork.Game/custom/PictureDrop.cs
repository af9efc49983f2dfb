using Nutwork.Engine;

/// <summary>A picture file dropped onto the window becomes a level, on whichever screen it lands.</summary>
public sealed class PictureDrop : Component, IUpdatable
{
    public void Update()
    {
        var files = World.Input.DroppedFiles;
        // Several files at once: the first that makes a level wins; the refusals are still told.
        foreach (var file in files)
            if (MyPictures.Open(file, World)) break;
    }
}
