namespace Nutwork.Engine.Audio;

/// <summary>One voice: a clip with volume, loop and mute; playing again restarts it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    float volume = 1f;
    bool loop, mute;
    /// <summary>How many times Play was called; tests read it.</summary>
    public int PlayCount { get; private set; }

    public float Volume { get => volume; set { volume = Math.Clamp(value, 0f, 1f); World.Audio.Refresh(this); } }
    public bool Loop { get => loop; set { loop = value; World.Audio.Refresh(this); } }
    public bool Mute { get => mute; set { mute = value; World.Audio.Refresh(this); } }
    public bool IsPlaying => !IsDestroyed && World.Audio.IsPlaying(this);

    public void Play()
    {
        if (IsDestroyed) return;
        PlayCount++;
        World.Audio.Stop(this);
        World.Audio.Play(this);
    }

    public void Stop() { if (!IsDestroyed) World.Audio.Stop(this); }
    internal override void Leave(World w) => w.Audio.Stop(this);
}
