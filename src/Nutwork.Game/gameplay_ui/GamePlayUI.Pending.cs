using Nutwork.Engine;

// Stand-in until the screen's panels arrive.
public sealed partial class GamePlayUI
{
    public Node gamePlayThings, perksParent, toturialsParent;
    public Timer timerController;
    public Node currPanel;

    public void hideCurrOpenPanels() => currPanel?.SetActive(false);
}
