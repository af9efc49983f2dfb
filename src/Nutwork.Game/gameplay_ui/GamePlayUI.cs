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
        _ => "Level " + ((long)GlobalValues.Level + 1), // long: the last level's label must not wrap
    };

    /// <summary>Back to the home screen.</summary>
    public void GOHOME()
    {
        GlobalValues.sessionLevelCount++;
        loadHome();
    }

    public void loadHome()
    {
        MyGameManager.instance?.saveOnLeavingForHome();
        SFXManager.instance?.Play(SoundType.Click);
        World.Scenes.LoadScene(GameBoot.HomeScene);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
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
