#nullable enable

/// <summary>
/// Opens and closes the nut-skins panel with the generic panels' pop-in and pop-out, and stores the
/// skin the player picks; the board of the next level is built with it.
/// </summary>
public sealed class SkinsHandler : Component
{
    public Node? skinsPanel;
    /// <summary>The marks on the six previews that show which skin is chosen.</summary>
    public Node[] chosenMarks = new Node[0];

    protected override void Awake() => skinsPanel ??= Node;

    public void openSkinsPanel()
    {
        SFXManager.instance?.Play(SoundType.Click);
        ShowChosen();
        PanelPop.In(skinsPanel, 0.8f);
    }

    public void closeSkinsPanel()
    {
        SFXManager.instance?.Play(SoundType.Click);
        PanelPop.Out(skinsPanel);
    }

    /// <summary>Chooses a skin, kept within the six the board has.</summary>
    public void chooseSkin(int index)
    {
        if (index < 0 || index >= NutSkins.Count) return;
        SFXManager.instance?.Play(SoundType.Click);
        GlobalValues.currNutSkin = index;
        ShowChosen();
    }

    void ShowChosen()
    {
        for (int i = 0; i < chosenMarks.Length; i++) chosenMarks[i]?.SetActive(i == GlobalValues.currNutSkin);
    }
}
