using System.Numerics;

/// <summary>
/// The home screen's bottom bar of five buttons. The button whose panel is open is raised: wider, with
/// the highlighted background and its icon lifted and enlarged; with no panel open the home button in
/// the middle is raised. The bar remembers which button is raised and always moves to absolute places,
/// so a close that its open never raised, or a second open of the same button, changes nothing.
/// </summary>
public sealed class Bottom_Home : Component
{
    public static Bottom_Home instance { get => WorldInstance<Bottom_Home>.Value; set => WorldInstance<Bottom_Home>.Value = value; }

    /// <summary>The five buttons, left to right; element 2 is the home button.</summary>
    public Button[] Bottom_btn = new Button[5];

    public const int HomeButton = 2;
    public const float IconLift = 60f, RaisedIconScale = 1.2f;
    public static readonly Vector2 RaisedSize = new(320, 195), LoweredSize = new(190, 195);

    int raised = HomeButton;
    Sprite raisedSprite;
    Sprite[] loweredSprites;
    float[] loweredIconY;
    bool prepared;

    /// <summary>Index of the raised button.</summary>
    public int Raised => raised;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => Prepare();

    // The layout builds the bar with the home button raised; everything else is measured from that.
    void Prepare()
    {
        if (prepared) return;
        prepared = true;
        int n = Bottom_btn.Length;
        loweredSprites = new Sprite[n];
        loweredIconY = new float[n];
        raisedSprite = Background(HomeButton)?.Sprite;
        Sprite lowered = null;
        for (int i = 0; i < n; i++)
            if (i != HomeButton && Background(i) != null) { lowered = Background(i).Sprite; break; }
        for (int i = 0; i < n; i++)
        {
            loweredSprites[i] = i == HomeButton ? lowered : Background(i)?.Sprite;
            var icon = Icon(i);
            if (icon != null) loweredIconY[i] = icon.AnchoredPosition.Y - (i == HomeButton ? IconLift : 0f);
        }
    }

    /// <summary>A bar button's panel opened: raise the button that holds the selection (the one just tapped).</summary>
    public void OpenPanel()
    {
        int c = IndexOf(World.EventSystem.Selected as Button);
        if (c < 0)
        {
            Log.Debug("Bottom bar: the selection is not one of its buttons");
            return;
        }
        Raise(c);
    }

    /// <summary>The panel of this bar button closed: the highlight goes back to the home button.</summary>
    public void ClosePanel(Button clickedbtn)
    {
        int c = IndexOf(clickedbtn);
        if (c < 0) return;
        // Only the raised button can be lowered: a panel opened from elsewhere never raised its button.
        if (c != raised) return;
        Raise(HomeButton);
    }

    /// <summary>The panel of the bar button at this position closed.</summary>
    public void ClosePanel(int element)
    {
        if (element >= 0 && element < Bottom_btn.Length) ClosePanel(Bottom_btn[element]);
    }

    /// <summary>Back to the layout's state at once: home raised, nothing moving.</summary>
    public void ResetToHome()
    {
        Prepare();
        raised = HomeButton;
        for (int i = 0; i < Bottom_btn.Length; i++) Apply(i, animate: false);
        Relayout();
    }

    void Raise(int c)
    {
        Prepare();
        if (c == raised) return;
        int old = raised;
        raised = c;
        Log.Info("Swap the Sprite Successfully");
        Apply(c, animate: true);
        Apply(old, animate: true);
        Relayout();
    }

    // Puts button i in its raised or lowered look, moving its icon to where that look puts it.
    void Apply(int i, bool animate)
    {
        bool up = i == raised;
        var bg = Background(i);
        if (bg != null) bg.Sprite = up ? raisedSprite : loweredSprites[i];
        var rt = Bottom_btn[i]?.Node.GetComponent<RectTransform>();
        if (rt != null) rt.SizeDelta = up ? RaisedSize : LoweredSize;
        var icon = Icon(i);
        if (icon == null) return;
        var node = icon.Node;
        node.KillTweens();
        var to = new Vector2(icon.AnchoredPosition.X, loweredIconY[i] + (up ? IconLift : 0f));
        float scale = up ? RaisedIconScale : 1f;
        if (!animate)
        {
            icon.AnchoredPosition = to;
            node.LocalScale = new Vector3(scale);
            return;
        }
        World.Tweens.To(() => icon.AnchoredPosition, v => icon.AnchoredPosition = v, to, 0.1f).SetTarget(node);
        node.TweenScale(scale, up ? 0.2f : 0.1f);
    }

    // The buttons sit side by side across the bar, each as wide as its look.
    void Relayout()
    {
        float total = 0;
        foreach (var b in Bottom_btn) total += b == null ? 0 : Width(b);
        float x = -total / 2;
        foreach (var b in Bottom_btn)
        {
            if (b == null) continue;
            var rt = b.Node.GetComponent<RectTransform>();
            float w = Width(b);
            rt.AnchoredPosition = new Vector2(x + w / 2, rt.AnchoredPosition.Y);
            x += w;
        }
    }

    static float Width(Button b) => b.Node.GetComponent<RectTransform>()?.SizeDelta.X ?? 0;

    int IndexOf(Button b)
    {
        if (b == null) return -1;
        for (int i = 0; i < Bottom_btn.Length; i++)
            if (Bottom_btn[i] != null && (Bottom_btn[i] == b || Bottom_btn[i].Node.Name == b.Node.Name)) return i;
        return -1;
    }

    Image Background(int i) => Bottom_btn[i]?.Node.GetComponent<Image>();

    RectTransform Icon(int i) =>
        Bottom_btn[i] != null && Bottom_btn[i].Node.ChildCount > 0 ? Bottom_btn[i].Node.GetChild(0).GetComponent<RectTransform>() : null;
}
