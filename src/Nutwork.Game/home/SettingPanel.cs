#nullable enable

/// <summary>
/// The settings panel's content: sound effects, music, vibration and notifications, each stored and
/// applied to the sound manager at once, the colour shapes on nuts and screws, and the way back home.
/// </summary>
public sealed class SettingPanel : Component
{
    public Image? soundImg, musicImg, hapticsImg, notificationImg, glyphsImg;
    public Sprite? on, off;

    protected override void OnEnable() => ShowAll();

    void ShowAll()
    {
        Show(soundImg, SFXManager.Sound);
        Show(musicImg, SFXManager.Music);
        Show(hapticsImg, SFXManager.Vibration);
        Show(notificationImg, SFXManager.Notification);
        Show(glyphsImg, ColourGlyphs.Stored);
    }

    void Show(Image? img, bool isOn)
    {
        if (img != null) img.Sprite = isOn ? on : off;
    }

    public void toggleSoundStatus()
    {
        SFXManager.Sound = !SFXManager.Sound;
        SFXManager.instance?.SetSound(!SFXManager.Sound);
        Show(soundImg, SFXManager.Sound);
    }

    public void toggleMusicStatus()
    {
        SFXManager.Music = !SFXManager.Music;
        SFXManager.instance?.SetMusic(!SFXManager.Music);
        Show(musicImg, SFXManager.Music);
    }

    public void toggleVibrationStatus()
    {
        SFXManager.Vibration = !SFXManager.Vibration;
        SFXManager.instance?.SetVibration(SFXManager.Vibration);
        Show(hapticsImg, SFXManager.Vibration);
    }

    public void toggleNotificationStatus()
    {
        SFXManager.Notification = !SFXManager.Notification;
        Show(notificationImg, SFXManager.Notification);
    }

    /// <summary>The colour-blind aid; the next board is built with it or without.</summary>
    public void toggleGlyphs()
    {
        ColourGlyphs.Stored = !ColourGlyphs.Stored;
        Show(glyphsImg, ColourGlyphs.Stored);
    }

    /// <summary>
    /// An interstitial if one is due, then home. From a level it goes the level's own way home, which also keeps an
    /// unfinished Extreme board and asks before a changed Nightmare board is given up.
    /// </summary>
    public void loadHome()
    {
        if (GamePlayUI.instance is GamePlayUI level && !level.IsDestroyed && level.World == World)
        {
            level.GOHOME();
            return;
        }
        MyAdHandler.showInterstitial();
        World.Scenes.LoadScene(SceneNumbers.Home);
    }
}
