namespace Nutwork.Game.Tests;

/// <summary>A fresh install whose data folder (and so its kept pictures) is the test's own, put back afterwards.</summary>
sealed class OwnPictureState : IDisposable
{
    public readonly FreshGameState State = new();

    public string Folder => State.Folder;

    public void Dispose()
    {
        MyPictures.Stop();
        State.Dispose();
    }
}
