/*
 * Decodes WAV bytes into 16-bit clips and plays them through a replaceable backend. An AudioSource
 * holds the clip and settings but does no playback itself: its calls go to World.Audio, passing
 * the source, and the backend reads what it needs from it. SilentAudio is the backend that outputs
 * nothing and only counts down seconds, so it relies on Update being called with the elapsed time
 * for sounds to end.
 */
namespace Nutwork.Engine;

/// <summary>A sound held as 16-bit samples (interleaved when stereo).</summary>
public sealed class AudioClip
{
    public string Name = "";
    public readonly short[] Samples;
    public readonly int Channels, SampleRate;
    public object HostHandle;

    /// <summary>
    /// Channels and rate are raised to at least 1, so Length never divides by zero. The array is
    /// kept, not copied.
    /// </summary>
    public AudioClip(short[] samples, int channels, int sampleRate)
    {
        Samples = samples; Channels = Math.Max(1, channels); SampleRate = Math.Max(1, sampleRate);
    }

    /// <summary>
    /// Seconds: 88200 samples in 2 channels at 44100 Hz give 1.
    /// </summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    /// <summary>Reads a PCM WAV file (8 or 16 bit). Throws on anything else.</summary>
    public static AudioClip LoadWav(byte[] data)
    {
        using var r = new BinaryReader(new MemoryStream(data));
        if (new string(r.ReadChars(4)) != "RIFF") throw new InvalidDataException("not a RIFF file");
        r.ReadInt32();
        if (new string(r.ReadChars(4)) != "WAVE") throw new InvalidDataException("not a WAVE file");
        int channels = 0, rate = 0, bits = 0;
        short[] samples = null;
        while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
        {
            string id = new(r.ReadChars(4));
            int size = r.ReadInt32();
            // Chunk bodies are padded to an even length, so a size of 5 moves on by 6.
            long next = r.BaseStream.Position + size + (size & 1);
            if (id == "fmt ")
            {
                int format = r.ReadInt16();
                channels = r.ReadInt16(); rate = r.ReadInt32(); r.ReadInt32(); r.ReadInt16(); bits = r.ReadInt16();
                if (format != 1) throw new InvalidDataException("only PCM WAV is supported");
            }
            else if (id == "data")
            {
                // The bit depth comes from the format chunk, so that must precede the data;
                // otherwise bits is still 0 and this throws.
                if (bits == 16)
                {
                    samples = new short[size / 2];
                    for (int i = 0; i < samples.Length; i++) samples[i] = r.ReadInt16();
                }
                else if (bits == 8)
                {
                    samples = new short[size];
                    // Unsigned 8-bit samples centre on 128: 0 becomes -32768, 128 becomes 0 and
                    // 255 becomes 32512.
                    for (int i = 0; i < samples.Length; i++) samples[i] = (short)((r.ReadByte() - 128) << 8);
                }
                else throw new InvalidDataException("unsupported sample size " + bits);
            }
            // Skips unknown chunks and unread format extras; the clamp ends the loop when the last
            // pad byte is missing.
            r.BaseStream.Position = Math.Min(next, r.BaseStream.Length);
        }
        if (samples == null || channels == 0) throw new InvalidDataException("WAV file without format or data");
        return new AudioClip(samples, channels, rate);
    }
}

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

/// <summary>No device: keeps time so that playing state behaves as if the sound were heard.</summary>
public sealed class SilentAudio : IAudioBackend
{
    readonly Dictionary<AudioSource, float> remaining = new();

    /// <summary>
    /// Without a clip the entry is 0, which IsPlaying reports as false. A loop gets infinity, which
    /// no subtraction lowers, so it lasts until Stop.
    /// </summary>
    public void Play(AudioSource s) => remaining[s] = s.Clip == null ? 0 : (s.Loop ? float.PositiveInfinity : s.Clip.Length);
    public void Stop(AudioSource s) => remaining.Remove(s);
    public bool IsPlaying(AudioSource s) => remaining.TryGetValue(s, out var t) && t > 0;
    public void Refresh(AudioSource s) { }

    public void Update(float dt)
    {
        if (remaining.Count == 0) return;
        // Walks a copy of the keys because the body changes the dictionary.
        foreach (var k in remaining.Keys.ToArray())
        {
            float t = remaining[k] - dt;
            if (t <= 0) remaining.Remove(k); else remaining[k] = t;
        }
    }
}

/// <summary>One voice: a clip with volume, loop and mute; playing again restarts it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip Clip;
    float volume = 1f;
    bool loop, mute;
    /// <summary>How many times Play was called; tests read it.</summary>
    public int PlayCount { get; private set; }

    /// <summary>
    /// The setters reach World through Node, so the source must be attached first.
    /// </summary>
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
    /// <summary>
    /// Has no IsDestroyed check, so it still reaches the backend once the source is marked
    /// destroyed, when Stop does nothing.
    /// </summary>
    internal void StopInternal() => World.Audio.Stop(this);
}
