namespace Nutwork.Engine;

/// <summary>No device: keeps time so that playing state behaves as if the sound were heard.</summary>
public sealed class SilentAudio : IAudioBackend
{
    readonly Dictionary<AudioSource, float> remaining = new();

    public void Play(AudioSource s) => remaining[s] = s.Clip == null ? 0 : (s.Loop ? float.PositiveInfinity : s.Clip.Length);
    public void Stop(AudioSource s) => remaining.Remove(s);
    public bool IsPlaying(AudioSource s) => remaining.TryGetValue(s, out var t) && t > 0;
    public void Refresh(AudioSource s) { }

    public void Update(float dt)
    {
        if (remaining.Count == 0) return;
        foreach (var k in remaining.Keys.ToArray())
        {
            float t = remaining[k] - dt;
            if (t <= 0) remaining.Remove(k); else remaining[k] = t;
        }
    }
}
