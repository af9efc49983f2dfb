namespace Nutwork.Engine.Audio;

/// <summary>Plays clips for the sources; the host supplies a real one, or this silent one stands in.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);
    /// <summary>Volume, mute or loop changed.</summary>
    void Refresh(AudioSource source);
    void Update(float realDelta);
}
