#nullable enable
using System.Numerics;

namespace Nutwork.Game.GameplayUI;

/// <summary>
/// Playing without the mouse. On the board: the arrow keys move a cursor over the nuts (the board pans to
/// keep it in view), Space or Enter taps the nut under it, H, S and A are the hint, swap and auto-solve
/// perks, P pauses. On any screen, Tab walks the buttons (only those of an open panel while one is open)
/// and Enter presses the one in focus. Escape stays the back key.
/// </summary>
public sealed class KeyboardPlay : Component, IUpdatable
{
    /// <summary>The nut under the cursor, or null before the first arrow key of a level.</summary>
    public Nut? CursorNut { get; private set; }
    /// <summary>The button Tab moved to, or null.</summary>
    public Button? Focused { get; private set; }

    MyGameManager? board;
    Node? cursor;
    Image? frame;

    public void Update()
    {
        var input = World.Input;
        var gm = MyGameManager.instance;
        if (gm != board) { board = gm; CursorNut = null; cursor = null; }
        if (Focused != null && (Focused.IsDestroyed || !Focused.IsInteractable())) SetFocus(null);

        var panel = OpenPanel();
        if (input.KeyPressed("Tab")) CycleFocus(panel, back: input.KeyPressed("LeftShift") || input.KeyPressed("RightShift"));
        bool enter = input.KeyPressed("Enter") || input.KeyPressed("KpEnter");
        if (enter && Focused != null)
        {
            Focused.Click();
            return;
        }
        if (gm == null || !gm.IsLoaded || panel != null)
        {
            ShowCursor(false);
            return;
        }

        if (Direction(input) is Vector2Int step)
        {
            SetFocus(null);
            MoveCursor(gm, step);
        }
        if ((enter || input.KeyPressed("Space")) && CursorNut != null && !CursorNut.IsDestroyed) gm.handleNutClick(CursorNut);
        if (input.KeyPressed("H")) Press(gm.hintBtn, gm.handleHintClick);
        if (input.KeyPressed("S")) Press(gm.swapBtn, gm.handleSwapScrewClick);
        if (input.KeyPressed("A")) Press(gm.autoSolveBtn, gm.handleAutoSolveClick);
        if (input.KeyPressed("P")) FindButton("PauseButton")?.Click();
        FollowCursor();
    }

    static Vector2Int? Direction(InputState input) =>
        input.KeyPressed("Right") ? new Vector2Int(1, 0) : input.KeyPressed("Left") ? new Vector2Int(-1, 0)
        : input.KeyPressed("Up") ? new Vector2Int(0, 1) : input.KeyPressed("Down") ? new Vector2Int(0, -1) : null;

    // A perk through its button when the screen has one, so the button's own state and flow apply.
    static void Press(Button button, Action fallback)
    {
        if (button != null) button.Click();
        else fallback();
    }

    // ---- the board cursor ----
    void MoveCursor(MyGameManager gm, Vector2Int step)
    {
        if (CursorNut == null || CursorNut.IsDestroyed)
        {
            CursorNut = NearestTo(gm, gm.textureSize.x / 2f, gm.textureSize.y / 2f);
        }
        else
        {
            // The nearest nut ahead in that direction, preferring the same row or column over a diagonal.
            Nut? best = null; float bestScore = float.MaxValue;
            var at = CursorNut.pos;
            foreach (var n in gm.allNuts)
            {
                if (n.IsDestroyed) continue;
                int ahead = (n.pos.x - at.x) * step.x + (n.pos.y - at.y) * step.y;
                if (ahead <= 0) continue;
                int aside = Math.Abs((n.pos.x - at.x) * step.y) + Math.Abs((n.pos.y - at.y) * step.x);
                float score = ahead + 3f * aside;
                if (score < bestScore) { bestScore = score; best = n; }
            }
            if (best != null) CursorNut = best;
        }
        KeepInView(gm);
    }

    static Nut? NearestTo(MyGameManager gm, float x, float y)
    {
        Nut? best = null; float bd = float.MaxValue;
        foreach (var n in gm.allNuts)
        {
            if (n.IsDestroyed) continue;
            float d = (n.pos.x - x) * (n.pos.x - x) + (n.pos.y - y) * (n.pos.y - y);
            if (d < bd) { bd = d; best = n; }
        }
        return best;
    }

    // On a pannable board, slide the board (inside its bounds) so the cursor stays clear of the top and bottom bars.
    void KeepInView(MyGameManager gm)
    {
        var pan = gm.cameraHandler;
        var cam = gm.mainCam ?? World.MainCamera;
        if (CursorNut == null || pan == null || !pan.Enabled || cam == null || gm.levelParent == null) return;
        var vp = cam.WorldToViewport(CursorNut.Position);
        float dx = vp.X < 0.12f ? 0.12f - vp.X : vp.X > 0.88f ? 0.88f - vp.X : 0;
        float dy = vp.Y < 0.22f ? 0.22f - vp.Y : vp.Y > 0.78f ? 0.78f - vp.Y : 0;
        if (dx == 0 && dy == 0) return;
        float height = cam.OrthographicSize * 2, width = height * cam.Aspect;
        var root = gm.levelParent.Position;
        var to = pan.WithinBounds(new Vector2(root.X + dx * width, root.Y + dy * height));
        gm.levelParent.KillTweens();
        gm.levelParent.TweenMove(to with { Z = root.Z }, 0.18f);
    }

    void FollowCursor()
    {
        if (board == null || CursorNut == null || CursorNut.IsDestroyed) { ShowCursor(false); return; }
        cursor ??= MakeCursor(board, World);
        ShowCursor(true);
        var p = CursorNut.Position;
        cursor.Position = new Vector3(p.X, p.Y, p.Z);
    }

    void ShowCursor(bool on)
    {
        if (cursor != null && !cursor.IsDestroyed && cursor.ActiveSelf != on) cursor.SetActive(on);
    }

    static Node MakeCursor(MyGameManager gm, World world)
    {
        // A scene object of the level, not a child of the board root, whose children are all nuts.
        var node = new Node("KeyboardCursor", world: world);
        float size = gm.xOffset * 1.08f;
        node.AddComponent(new SpriteRenderer { Sprite = CursorArt.Sprite(size), SortingLayerName = "UI", SortingOrder = 10 });
        return node;
    }

    // ---- buttons ----
    /// <summary>The full-screen panel over the middle of the screen, found by its dimmer; null when none is open.</summary>
    Node? OpenPanel()
    {
        var hit = UiInput.RaycastAt(World, new Vector2(World.ScreenWidth / 2f, World.ScreenHeight / 2f));
        for (var n = hit?.Node; n != null; n = n.Parent)
        {
            var img = n.GetComponent<Image>();
            if (img != null && img.RaycastTarget && img.Sprite == null && img.Color.r < 0.05f && img.Color.g < 0.05f && img.Color.b < 0.05f && img.Color.a > 0.2f)
                return n;
        }
        return null;
    }

    void CycleFocus(Node? panel, bool back)
    {
        var buttons = new List<Button>();
        if (panel != null) panel.GetComponentsInChildren(buttons);
        else foreach (var root in World.Roots) root.GetComponentsInChildren(buttons);
        buttons.RemoveAll(b => !b.IsInteractable() || !b.Node.ActiveInHierarchy);
        if (buttons.Count == 0) { SetFocus(null); return; }
        // Reading order: rows from the top, each row from the left.
        buttons = buttons.OrderBy(b => MathF.Round(ScreenCentre(b).Y / 80f)).ThenBy(b => ScreenCentre(b).X).ToList();
        int i = Focused == null ? -1 : buttons.IndexOf(Focused);
        i = i < 0 ? (back ? buttons.Count - 1 : 0) : (i + (back ? -1 : 1) + buttons.Count) % buttons.Count;
        SetFocus(buttons[i]);
    }

    void SetFocus(Button? b)
    {
        Focused = b;
        if (b == null)
        {
            if (frame != null && !frame.IsDestroyed) frame.Node.SetActive(false);
            return;
        }
        if (frame == null || frame.IsDestroyed)
        {
            var rt = RectTransform.Create("KeyboardFocus", b.Node);
            frame = rt.Node.AddComponent(new Image
            {
                Sprite = UiKit.Sprite("RoundRect"), Type = ImageType.Sliced, FillCenter = false, PixelsPerUnitMultiplier = 4f,
                Color = UiStyle.Gold, RaycastTarget = false,
            });
        }
        var r = UiKit.Part<RectTransform>(frame.Node);
        frame.Node.SetParent(b.Node, false);
        r.Stretch();
        r.SizeDelta = new Vector2(24, 24);
        frame.Node.SetActive(true);
    }

    static Vector2 ScreenCentre(Button b) => b.Node.GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero;

    Button? FindButton(string name) => World.FindByName(name)?.GetComponent<Button>();
}
