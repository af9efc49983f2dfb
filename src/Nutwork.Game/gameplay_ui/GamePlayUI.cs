using System.Collections;
using Nutwork.Engine;

/// <summary>
/// The gameplay screen around the board. For now it carries the level flow only: the fade to the
/// next level after a win, the reload, and the notice for a missing picture.
/// </summary>
public sealed partial class GamePlayUI : Component
{
    public static GamePlayUI instance;
    public Image winFadeImage;
    public Text LevelText;
    public Text missingLevelText;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (LevelText != null) LevelText.Value = LevelLabel();
    }

    public static string LevelLabel() => GlobalValues.levelType switch
    {
        LevelType.Extreme => "Extreme " + (GlobalValues.currChallengeLevel + 1),
        LevelType.Nightmare => "Nightmare " + (GlobalValues.currChallengeLevel + 1),
        _ when MyPictures.Playing != null => MyPictures.Playing.Title,
        _ => "Level " + (GlobalValues.Level + 1),
    };

    /// <summary>Back to the home screen.</summary>
    public void GOHOME()
    {
        GlobalValues.sessionLevelCount++;
        loadHome();
    }

    public void loadHome()
    {
        SFXManager.instance?.Play(SoundType.Click);
        World.Scenes.LoadScene(GameBoot.HomeScene);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>After a win every level fades and goes straight on to the next one.</summary>
    public void showWinPanel(int solveNutCount) => StartRoutine(animateWinPanel());

    IEnumerator animateWinPanel()
    {
        yield return new WaitSeconds(1.1f);
        SFXManager.instance?.Play(SoundType.Completion);
        if (winFadeImage == null)
        {
            AdvanceAndReload();
            yield break;
        }
        float target = winFadeImage.Color.a;
        winFadeImage.Color = winFadeImage.Color.WithAlpha(0);
        winFadeImage.Node.SetActive(true);
        World.Tweens.To(() => winFadeImage.Color.a, v => winFadeImage.Color = winFadeImage.Color.WithAlpha(v), target, 0.72f)
            .SetTarget(winFadeImage)
            .OnComplete(AdvanceAndReload);
    }

    void AdvanceAndReload()
    {
        // A picture of the player's own is not a step on the level path: back to the home screen's list.
        if (MyPictures.Playing != null)
        {
            World.Scenes.LoadScene(GameBoot.HomeScene);
            return;
        }
        GlobalValues.Level = GlobalValues.Level + 1;
        Reload();
    }

    public void Reload()
    {
        SFXManager.instance?.Play(SoundType.Click);
        reStartLevel();
    }

    public void reStartLevel() => World.Scenes.LoadScene(GameBoot.GameplayScene);

    public void ShowMissingLevel()
    {
        if (missingLevelText == null) return;
        missingLevelText.Value = "This level's picture is missing";
        missingLevelText.Node.SetActive(true);
    }
}
