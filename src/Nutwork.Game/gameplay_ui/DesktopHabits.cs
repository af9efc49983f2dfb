#nullable enable
using System.Numerics;

namespace Nutwork.Game.GameplayUI;

/// <summary>
/// What a desktop player expects of the board beyond the phone's gestures: the mouse wheel zooms a
/// pannable board (between closer than its framing and the whole picture, the board kept inside its pan
/// bounds), and the level countdown stands still while the window is in the background.
/// </summary>
public sealed class DesktopHabits : Component, IUpdatable
{
    /// <summary>How far in the wheel goes, as a share of the level's own framing.</summary>
    public const float ClosestZoom = 0.5f;
    const float StepPerNotch = 0.12f;

    Timer? held;

    protected override void OnEnable() => AppInfo.FocusChanged += OnFocus;
    protected override void OnDisable() => AppInfo.FocusChanged -= OnFocus;

    void OnFocus(bool focused)
    {
        if (!focused)
        {
            // The board of this world only: the focus event is the whole process's.
            var gm = MyGameManager.instance;
            held = gm != null && gm.World == World ? gm.timerController : null;
            held?.Pause(this);
        }
        else if (held != null)
        {
            if (!held.IsDestroyed) held.Resume(this);
            held = null;
        }
    }

    public void Update()
    {
        float wheel = World.Input.ScrollWheel;
        if (wheel == 0) return;
        var gm = MyGameManager.instance;
        var pan = gm?.cameraHandler;
        if (gm == null || !gm.IsLoaded || gm.gameOver || pan == null || !pan.Enabled || pan.cam == null) return;
        var pointer = World.Input.PointerPosition;
        if (UiInput.RaycastAt(World, pointer) != null) return; // over a bar, a button or a panel
        Zoom(pan, gm.levelParent, wheel, pointer);
    }

    /// <summary>Zooms about the pointer: the cell under it stays under it, as far as the bounds allow.</summary>
    public static void Zoom(ModelPanning pan, Node root, float notches, Vector2 pointer)
    {
        var cam = pan.cam;
        float far = pan.FullViewSize(new Vector2(pan.lvlWidth, pan.lvlHeight));
        float size = Math.Clamp(cam.OrthographicSize * MathF.Pow(1 - StepPerNotch, notches), pan.camSize * ClosestZoom, Math.Max(far, pan.camSize));
        if (size == cam.OrthographicSize) return;
        var before = cam.ScreenToWorld(pointer);
        cam.KillTweens();
        cam.OrthographicSize = size;
        var after = cam.ScreenToWorld(pointer);
        root.KillTweens();
        var p = root.Position + (after - before);
        root.Position = pan.WithinBounds(new Vector2(p.X, p.Y));
    }
}
