using System.Numerics;

/// <summary>
/// Frames the board in the camera, and on large pictures lets the player drag the board inside fixed bounds.
/// Sits on the board root; its enabled flag says whether the level pans.
/// </summary>
public sealed class ModelPanning : Component, IUpdatable
{
    public MyGameManager GMref;
    public Node focusEmptyNutBtn;
    public Node panningToturial;
    public RectTransform overviewImage;
    public ParticleEmitter clickParticle;
    public float minNuts = 7;
    public float maxNuts = 14;
    public bool isPanning;
    public Vector2 lastMouseWorldPos;
    public Vector2 CurrentWorldMousePos;
    public Vector2 direction;
    public float camSize;
    public float lvlWidth, lvlHeight;
    /// <summary>
    /// Limits for this node's world position, not for the picture's edges.
    /// </summary>
    public RectF bounds;
    public Camera cam;

    protected override void Awake() => cam ??= World.MainCamera;

    /// <summary>
    /// The saved skin index is clamped into the list; an empty list makes Math.Clamp throw, since
    /// its maximum would be -1.
    /// </summary>
    NutComponents Skin => GMref.nutList[Math.Clamp(GlobalValues.currNutSkin, 0, GMref.nutList.Count - 1)];

    /// <summary>
    /// With maxNuts at 14, a 14 x 15 picture stays still, while 15 columns or 16 rows pan.
    /// </summary>
    public static bool IsPannable(float w, float h, float maxNuts) => w > maxNuts || h > 1.1f * maxNuts;

    /// <summary>Pan bounds for a picture of w x h cells with spacings a and b.</summary>
    public static RectF PanBounds(float w, float h, float a, float b)
    {
        float x0 = -0.5f * w * a, y0 = -0.5f * h * b;
        if ((int)w % 2 == 0) { x0 += 0.5f * a; y0 += 0.5f * a; }
        // For w = h = 20 and spacings of 1, x0 is -9.5, so X runs from -6 to 7 and Y from -5.5 to
        // 6.5. Below 8 rows the height turns negative, which KeyboardPlay reads as zero.
        float xMin = w > 7 ? x0 + a * 3.5f : x0 + a * 2.5f;
        float width = w > 7 ? a * (w - 7) : 2 * a;
        return new RectF(xMin, y0 + 4 * b, width, b * (h - 8));
    }

    /// <summary>The nearest board position inside the pan bounds, so the view stays full of board.</summary>
    public Vector3 WithinBounds(Vector2 p) =>
        new(Math.Clamp(p.X, bounds.X, bounds.X + Math.Max(0, bounds.Width)), Math.Clamp(p.Y, bounds.Y, bounds.Y + Math.Max(0, bounds.Height)), 0);

    /// <summary>The visible width in world units for a picture that does not pan.</summary>
    public static float StillWidth(float w, float h, float a, float b, float minNuts, float maxNuts)
    {
        float s, L;
        if (w > h) { s = a; L = a * w; } else { s = b; L = b * h; }
        // One cell of margin at each end of the longer side: 10 x 10 at spacing 1 gives 12, within
        // the limits 7 and 15.
        float m = 2 * s + L;
        return m < a * minNuts ? a * minNuts : MathF.Min(m, a * (maxNuts + 1));
    }

    public void updateValues(Vector2 textureSize)
    {
        cam ??= World.MainCamera;
        float W = lvlWidth = textureSize.X, H = lvlHeight = textureSize.Y;
        var skin = Skin;
        float a = skin.xOffSet, b = skin.yOffSet;
        if (overviewImage != null)
        {
            float k = 180f / MathF.Max(W, H);
            overviewImage.SizeDelta = new Vector2(W * k, H * k);
        }
        bounds = PanBounds(W, H, a, b);
        float X;
        if (IsPannable(W, H, maxNuts))
        {
            focusEmptyNutBtn?.SetActive(true);
            if (GlobalValues.Level != 8) panningToturial?.SetActive(true);
            Enabled = true;
            X = MathF.Max(a * maxNuts, a * minNuts);
        }
        else
        {
            focusEmptyNutBtn?.SetActive(false);
            Enabled = false;
            X = StillWidth(W, H, a, b, minNuts, maxNuts);
        }
        float aspect = (float)World.ScreenWidth / World.ScreenHeight;
        // Orthographic size is half the visible height, so dividing the width by twice the aspect
        // makes exactly X units fit across. It must be set before ScreenToWorld below, whose
        // result depends on it.
        camSize = X / (2 * aspect);
        cam.OrthographicSize = camSize;

        // The focus point sits 2.5% of the screen above its centre.
        float sx = World.ScreenWidth / 2, syUp = World.ScreenHeight / 2 + 0.025f * World.ScreenHeight;
        var focus = cam.ScreenToWorld(new Vector2(sx, World.ScreenHeight - syUp));
        Node.Position = new Vector3(focus.X, focus.Y, 0);
        GMref.modelStartPos = new Vector2(focus.X, focus.Y);
        if (clickParticle != null) clickParticle.Node.LocalScale = Vector3.One * (camSize / 20f);
    }

    public void viewFullModel(Vector2 textureSize) => cam.OrthographicSize = FullViewSize(textureSize);

    /// <summary>The camera size that shows the whole picture with a cell of margin around it.</summary>
    public float FullViewSize(Vector2 textureSize)
    {
        float a = Skin.xOffSet, W = textureSize.X, H = textureSize.Y;
        // At 20 x 30 cells, 24 is not above 30, so the height decides: 25 + 2 = 27 spacings.
        return 2 * a + a * (W * 1.2f > H ? W : H / 1.2f);
    }

    public void resetCamAccordingToLevel()
    {
        cam.TweenOrthoSize(camSize, 0.5f);
        Enabled = IsPannable(lvlWidth, lvlHeight, maxNuts);
    }

    public void Update()
    {
        var events = World.EventSystem;
        if (events.HasSelection || events.PressBeganOverUi || GMref == null || GMref.gameOver) return;
        pannning();
    }

    // "pannning" is "panning" (the name keeps its spelling).
    public void pannning()
    {
        var input = World.Input;
        if (input.PointerDown)
        {
            Node.KillTweens();
            return;
        }
        if (input.PointerHeld)
        {
            var p3 = cam.ScreenToWorld(input.PointerPosition, 100f);
            var p = new Vector2(p3.X, p3.Y);
            if (!isPanning)
            {
                lastMouseWorldPos = p;
                isPanning = true;
                return;
            }
            CurrentWorldMousePos = p;
            direction = CurrentWorldMousePos - lastMouseWorldPos;
            // Moves up to about 0.71 units are held back but not lost: the anchor stays, so steps
            // of 0.3 add up and the third shifts the board by 0.9.
            if (direction.LengthSquared() <= 0.5f) return;
            var pos = Node.Position;
            float nx = pos.X + direction.X;
            // A step that would cross the limit is dropped, not shortened, yet a board already
            // outside can still move back in. Storing the result in pos keeps the new X when the Y
            // step writes the position again.
            if ((direction.X < 0 && nx > bounds.X) || (direction.X > 0 && nx < bounds.X + bounds.Width))
                Node.Position = pos = new Vector3(nx, pos.Y, 0);
            float ny = pos.Y + direction.Y;
            if ((direction.Y < 0 && ny > bounds.Y) || (direction.Y > 0 && ny < bounds.Y + bounds.Height))
                Node.Position = new Vector3(pos.X, ny, 0);
            lastMouseWorldPos = CurrentWorldMousePos;
        }
        if (input.PointerUp)
        {
            if (panningToturial != null && panningToturial.ActiveSelf) panningToturial.SetActive(false);
            isPanning = false;
            lastMouseWorldPos = new Vector2(float.NegativeInfinity, float.NegativeInfinity);
        }
    }
}
