using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Nutwork.Engine.Raylib;

/// <summary>
/// Sound through Raylib. One voice per audio source: one-shots play a sound alias of the clip
/// (so two sources of one clip do not cut each other off); looping sources stream the clip as
/// music, which Raylib wraps around inside its buffer fill, so the loop has no gap.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>What a clip becomes on the device, kept on <see cref="AudioClip.HostHandle"/>.</summary>
    sealed class ClipData
    {
        public required AudioClip Clip;
        public Sound Sound;
        public bool SoundValid;
        // Raylib's WAV stream reads these bytes for as long as a music stream of the clip lives.
        public IntPtr Wav;
        public int WavLength;
    }

    sealed class Voice
    {
        public AudioClip? Clip;
        public Sound Alias;
        public bool HasAlias;
        public Music Music;
        public bool HasMusic;
        public bool Streaming; // playing as music right now
    }

    readonly Dictionary<AudioSource, Voice> voices = new();
    readonly List<ClipData> clips = new();
    readonly List<AudioSource> dead = new();
    bool disposed;

    RaylibAudio() { }

    /// <summary>Raylib's audio when a device opens, else the silent backend (sounds would load invalid and streams never play).</summary>
    public static IAudioBackend Create()
    {
        try
        {
            AlsaQuiet.Apply();
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new RaylibAudio();
            Log.Warning("No audio device; the game runs silent");
        }
        catch (Exception e) { Log.Warning("Audio failed to start (" + e.Message + "); the game runs silent"); }
        return new SilentAudio();
    }

    static float Gain(AudioSource s) => s.Mute ? 0f : s.Volume;

    ClipData DataOf(AudioClip clip)
    {
        if (clip.HostHandle is ClipData d) return d;
        d = new ClipData { Clip = clip };
        clip.HostHandle = d;
        clips.Add(d);
        try
        {
            var wav = WavBytes(clip);
            d.Wav = Marshal.AllocHGlobal(wav.Length);
            Marshal.Copy(wav, 0, d.Wav, wav.Length);
            d.WavLength = wav.Length;
            d.Sound = LoadSound(clip);
            d.SoundValid = RL.IsSoundValid(d.Sound);
            if (!d.SoundValid) Log.Error("Could not load sound " + clip.Name);
        }
        catch (Exception e) { Log.Error($"Could not load sound {clip.Name}: {e.Message}"); }
        return d;
    }

    static unsafe Sound LoadSound(AudioClip clip)
    {
        fixed (short* p = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels), // frames, despite the name
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = p,
            };
            return RL.LoadSoundFromWave(wave); // copies the samples
        }
    }

    /// <summary>The clip as a 16-bit PCM WAV file in memory.</summary>
    internal static byte[] WavBytes(AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var ms = new MemoryStream(44 + dataBytes);
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)clip.Channels);
        w.Write(clip.SampleRate); w.Write(clip.SampleRate * clip.Channels * 2);
        w.Write((short)(clip.Channels * 2)); w.Write((short)16);
        w.Write("data"u8); w.Write(dataBytes);
        w.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
        w.Flush();
        return ms.ToArray();
    }

    Voice VoiceOf(AudioSource s)
    {
        if (voices.TryGetValue(s, out var v) && v.Clip == s.Clip) return v;
        if (v != null) Release(v);
        v = new Voice { Clip = s.Clip };
        voices[s] = v;
        return v;
    }

    public void Play(AudioSource s)
    {
        if (disposed || s.Clip == null) return;
        var d = DataOf(s.Clip);
        var v = VoiceOf(s);
        StopVoice(v);
        if (s.Loop && d.Wav != IntPtr.Zero)
        {
            if (!v.HasMusic)
            {
                unsafe
                {
                    fixed (byte* type = ".wav\0"u8) v.Music = RL.LoadMusicStreamFromMemory((sbyte*)type, (byte*)d.Wav, d.WavLength);
                }
                v.HasMusic = RL.IsMusicValid(v.Music);
                if (!v.HasMusic) { Log.Error("Could not stream sound " + s.Clip.Name); return; }
            }
            v.Music.Looping = true;
            RL.SetMusicVolume(v.Music, Gain(s));
            RL.PlayMusicStream(v.Music);
            v.Streaming = true;
        }
        else if (d.SoundValid)
        {
            if (!v.HasAlias) { v.Alias = RL.LoadSoundAlias(d.Sound); v.HasAlias = true; }
            RL.SetSoundVolume(v.Alias, Gain(s));
            RL.PlaySound(v.Alias);
            v.Streaming = false;
        }
    }

    public void Stop(AudioSource s)
    {
        if (disposed) return;
        if (voices.TryGetValue(s, out var v)) StopVoice(v);
    }

    static void StopVoice(Voice v)
    {
        if (v.HasAlias) RL.StopSound(v.Alias);
        if (v.HasMusic) RL.StopMusicStream(v.Music);
        v.Streaming = false;
    }

    public bool IsPlaying(AudioSource s)
    {
        if (disposed || !voices.TryGetValue(s, out var v)) return false;
        if (v.Streaming) return v.HasMusic && RL.IsMusicStreamPlaying(v.Music);
        return v.HasAlias && RL.IsSoundPlaying(v.Alias);
    }

    public void Refresh(AudioSource s)
    {
        if (disposed || !voices.TryGetValue(s, out var v)) return;
        float gain = Gain(s);
        if (v.HasAlias) RL.SetSoundVolume(v.Alias, gain);
        if (v.HasMusic)
        {
            RL.SetMusicVolume(v.Music, gain);
            // Loop switched off while streaming: the stream plays to its end and stops.
            v.Music.Looping = s.Loop;
        }
    }

    public void Update(float realDelta)
    {
        if (disposed) return;
        foreach (var (source, v) in voices)
        {
            if (source.IsDestroyed) { dead.Add(source); continue; }
            if (v.Streaming && v.HasMusic) RL.UpdateMusicStream(v.Music);
        }
        foreach (var s in dead) { Release(voices[s]); voices.Remove(s); }
        dead.Clear();
    }

    static void Release(Voice v)
    {
        StopVoice(v);
        if (v.HasAlias) RL.UnloadSoundAlias(v.Alias);
        if (v.HasMusic) RL.UnloadMusicStream(v.Music);
        v.HasAlias = v.HasMusic = false;
    }

    public int VoiceCount => voices.Count;

    public void Dispose()
    {
        if (disposed) return;
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var d in clips)
        {
            if (d.SoundValid) RL.UnloadSound(d.Sound);
            if (d.Wav != IntPtr.Zero) Marshal.FreeHGlobal(d.Wav);
            d.Clip.HostHandle = null;
        }
        clips.Clear();
        disposed = true;
        RL.CloseAudioDevice();
    }
}
