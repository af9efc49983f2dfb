namespace Nutwork.Engine.Audio;

/// <summary>No device: keeps time so that playing state behaves as if the sound were heard.</summary>
public sealed class SilentAudio : IAudioBackend
{
    // Few sources play at once: a list walked in place costs nothing a frame, where copying a dictionary's keys would.
    readonly List<(AudioSource Source, float Left)> playing = new();

    int IndexOf(AudioSource s)
    {
        for (int i = 0; i < playing.Count; i++) if (playing[i].Source == s) return i;
        return -1;
    }

    public void Play(AudioSource s)
    {
        float left = s.Clip == null ? 0 : (s.Loop ? float.PositiveInfinity : s.Clip.Length);
        int i = IndexOf(s);
        if (i >= 0) playing[i] = (s, left); else playing.Add((s, left));
    }

    public void Stop(AudioSource s)
    {
        int i = IndexOf(s);
        if (i >= 0) playing.RemoveAt(i);
    }

    public bool IsPlaying(AudioSource s)
    {
        int i = IndexOf(s);
        return i >= 0 && playing[i].Left > 0;
    }

    public void Refresh(AudioSource s) { }

    public void Update(float dt)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            float t = playing[i].Left - dt;
            if (t <= 0) playing.RemoveAt(i); else playing[i] = (playing[i].Source, t);
        }
    }
}
