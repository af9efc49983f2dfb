/*
 * Plays the sound cues and the background music, and shakes the camera as vibration. Awake builds
 * one child node with its own AudioSource for each row of Cues; Play and Stop reach these through
 * SourceOf. The static settings live in Prefs, while the running manager keeps its own sound mute,
 * read in Awake and changed by SetSound. StartReadingSounds belongs before Awake, which loads the
 * clips by the same paths.
 */
using System.Numerics;

public enum SoundType
{
    /// <summary>
    /// The values follow the rows of Cues, but SourceOf maps by name: a new sound needs a row, a
    /// field, an assignment in Awake and a case in SourceOf.
    /// </summary>
    BG = 0, Click = 1, CoinCollect = 2, Completion = 3, FailedLevels = 4, NewOpenPanel = 5,
    OpenNutBold = 6, ClosedNutBold = 7, TouchOtherArea = 8, completionClap = 9, Star = 10, SingleCoin = 11,
}

/// <summary>
/// Owns every sound and the vibration. One source per cue; the first manager survives scene loads,
/// later copies remove themselves.
/// </summary>
public sealed class SFXManager : Component
{
    public static SFXManager instance { get => WorldInstance<SFXManager>.Value; set => WorldInstance<SFXManager>.Value = value; }

    public AudioSource _bg, _click, _coin, _completion, _FailedLevels, _NewOpenPanel, _OpenNutBold,
        _ClosedNutBold, _TouchOtherArea, _completionClap, _Star, _singleCoin;

    bool _isSoundMute;
    bool _isVibrationOn = true;

    public bool IsSoundMute => _isSoundMute;
    public bool IsVibrationOn => _isVibrationOn;
    /// <summary>How often the vibration fired; tests and the camera shake read it.</summary>
    public int VibrationCount { get; private set; }

    /// <summary>
    /// A missing key reads as on, a stored number other than 1 as off. Setting Sound or Music
    /// writes Prefs only; a manager already awake follows through SetSound or SetMusic.
    /// </summary>
    public static bool Sound { get => Prefs.GetInt("Sound", 1) == 1; set => Prefs.SetInt("Sound", value ? 1 : 0); }
    public static bool Music { get => Prefs.GetInt("Music", 1) == 1; set => Prefs.SetInt("Music", value ? 1 : 0); }
    public static bool Vibration { get => Prefs.GetInt("Vibration", 1) == 1; set => Prefs.SetInt("Vibration", value ? 1 : 0); }
    public static bool Notification { get => Prefs.GetInt("Notification", 1) == 1; set => Prefs.SetInt("Notification", value ? 1 : 0); }

    /// <summary>
    /// Row order matters: Awake assigns the sources to fields by index, so swapping two rows would
    /// swap their sounds.
    /// </summary>
    static readonly (string clip, float volume, bool loop)[] Cues =
    {
        ("BG", 0.45f, true), ("Click", 0.8f, false), ("CoinCollect", 0.8f, false), ("Completion", 0.9f, false),
        ("FailedLevels", 0.8f, false), ("NewOpenPanel", 0.6f, false), ("OpenNutBold", 0.75f, false),
        ("ClosedNutBold", 0.75f, false), ("TouchOtherArea", 0.5f, false), ("completionClap", 0.8f, false),
        ("Star", 0.8f, false), ("SingleCoin", 0.8f, false),
    };

    /// <summary>Starts reading every cue's sound on workers; the manager takes them when it wakes.</summary>
    public static void StartReadingSounds(Resources resources) => resources.PrefetchClips(Cues.Select(cue => "Sounds/" + cue.clip));

    protected override void Awake()
    {
        // A later copy leaves before it makes any source, so its fields stay null.
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        var sources = new AudioSource[Cues.Length];
        for (int i = 0; i < Cues.Length; i++)
        {
            var child = new Node(Cues[i].clip, Node);
            var src = child.AddComponent(new AudioSource());
            src.Clip = World.Resources.LoadClip("Sounds/" + Cues[i].clip);
            src.Volume = Cues[i].volume;
            src.Loop = Cues[i].loop;
            sources[i] = src;
        }
        (_bg, _click, _coin, _completion, _FailedLevels, _NewOpenPanel) = (sources[0], sources[1], sources[2], sources[3], sources[4], sources[5]);
        (_OpenNutBold, _ClosedNutBold, _TouchOtherArea, _completionClap, _Star, _singleCoin) = (sources[6], sources[7], sources[8], sources[9], sources[10], sources[11]);
        // Uses _bg, so it must follow the assignments above. With music stored as on, mute is
        // false and the music starts here.
        SetMusic(!Music);
        _isSoundMute = !Sound;
        Node.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        // A later copy is destroyed too; without this test it would clear the reference to the
        // first manager.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Gives null for a value outside the enum, which Play and Stop pass over.
    /// </summary>
    public AudioSource SourceOf(SoundType sound) => sound switch
    {
        SoundType.BG => _bg, SoundType.Click => _click, SoundType.CoinCollect => _coin,
        SoundType.Completion => _completion, SoundType.FailedLevels => _FailedLevels,
        SoundType.NewOpenPanel => _NewOpenPanel, SoundType.OpenNutBold => _OpenNutBold,
        SoundType.ClosedNutBold => _ClosedNutBold, SoundType.TouchOtherArea => _TouchOtherArea,
        SoundType.completionClap => _completionClap, SoundType.Star => _Star, SoundType.SingleCoin => _singleCoin,
        _ => null,
    };

    public void Play(SoundType sound)
    {
        if (_isSoundMute) return;
        SourceOf(sound)?.Play();
    }

    public void Stop(SoundType sound)
    {
        if (_isSoundMute) return;
        SourceOf(sound)?.Stop();
    }

    public void SetMusic(bool mute)
    {
        _bg.Mute = mute;
        if (mute) _bg.Stop(); else _bg.Play();
    }

    public void SetSound(bool mute) => _isSoundMute = mute;

    public void SetVibration(bool isOn) => _isVibrationOn = isOn;

    /// <summary>The desktop's vibration: a short shake of the board camera.</summary>
    public void Vibrate()
    {
        if (!Vibration) return;
        // Counted before the camera is looked up, so the count rises even when there is nothing to
        // shake.
        VibrationCount++;
        var cam = World.MainCamera;
        if (cam != null) StartRoutine(Shake(cam));
    }

    // Cosmetic, so it stays off the game's seeded random source.
    readonly Random shakeRng = new(7);

    /// <summary>
    /// Runs on unscaled time, so the game's time scale does not stretch the shake.
    /// </summary>
    System.Collections.IEnumerator Shake(Camera cam)
    {
        const float duration = 0.25f;
        float t = 0;
        while (t < duration && !cam.IsDestroyed)
        {
            float fall = 1f - t / duration;
            // Fades in a straight line: at orthographic size 5 the reach is 0.1 at the start and
            // 0.05 after 0.125 s.
            float amp = cam.OrthographicSize * 0.02f * fall;
            cam.ShakeOffset = new Vector2((float)(shakeRng.NextDouble() * 2 - 1) * amp, (float)(shakeRng.NextDouble() * 2 - 1) * amp);
            yield return null;
            t += Time.UnscaledDeltaTime;
        }
        // The last step leaves a small offset, which would otherwise keep the view displaced. The
        // camera is tested again because its destruction also ends the loop.
        if (!cam.IsDestroyed) cam.ShakeOffset = Vector2.Zero;
    }
}
