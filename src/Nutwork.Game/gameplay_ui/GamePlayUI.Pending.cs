using Nutwork.Engine;

// Local stand-ins until the gameplay screen's own file has these members.
public sealed partial class GamePlayUI
{
    public Timer timerController;
    public Node perksParent, toturialsParent, gamePlayThings, PausePanel;
    public Node currPanel { get; set; }
    public Button hintBtn, swapBtn, autoSolveBtn;
    public void updatePerksCount() { }
    public void coinSound() => SFXManager.instance?.Play(SoundType.CoinCollect);
}
