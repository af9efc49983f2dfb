#nullable enable
using System.Collections;
using System.Globalization;

/// <summary>
/// Development only: plays through the regular levels one by one and saves a picture of each, from level 1
/// on, until it is stopped by hand.
/// </summary>
public sealed class captureScreenShots : Component
{
    /// <summary>Start of each picture's path; the level number and ".png" follow.</summary>
    public string prePath = "";
    // Per game, not per process: each game session (the program, a test) has its own.
    sealed class PerGame
    {
        public bool isFirstTime = true;
    }

    static PerGame Game => GameSession.Current.Get<PerGame>();

    public static bool isFirstTime { get => Game.isFirstTime; set => Game.isFirstTime = value; }
    public const float IntroSeconds = 1.5f;

    protected override void Start() => StartRoutine(Capture());

    IEnumerator Capture()
    {
        if (isFirstTime)
        {
            isFirstTime = false;
            if (GlobalValues.Level != 1)
            {
                GlobalValues.Level = 1;
                World.Scenes.ReloadActive();
                yield break;
            }
        }
        // The board is dealt over a few frames and then plays its intro; a picture taken sooner shows no nuts.
        yield return new WaitUntil(() => MyGameManager.instance == null || MyGameManager.instance.IsLoaded);
        yield return new WaitSeconds(IntroSeconds);
        int level = GlobalValues.Level;
        ScreenCapture.CaptureScreenshot(prePath + level.ToString(CultureInfo.InvariantCulture) + ".png");
        GlobalValues.lastPassedLEvel = level;
        GlobalValues.Level = level + 1;
        yield return new WaitSeconds(0.05f);
        World.Scenes.ReloadActive();
    }
}
