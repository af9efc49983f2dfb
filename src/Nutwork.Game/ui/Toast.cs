using System.Collections;
using System.Numerics;
using static Nutwork.Game.Ui.UiKit;

/// <summary>
/// The game's one short-message banner, on its own canvas above everything, for the whole process.
/// A message hides after its delay in real time; a new message restarts the delay.
/// </summary>
public sealed class Toast : Component, IUpdatable
{
    public const int SortOrder = 1100;
    public static Toast instance { get => WorldInstance<Toast>.Value; set => WorldInstance<Toast>.Value = value; }

    public Text _text;
    public CanvasGroup _canvasGroup;
    Routine pendingHide;

    /// <summary>The toast as the scenes create it: a canvas with a rounded box and one line of text.</summary>
    public static void Create()
    {
        if (SingleInstance.IsLive(instance)) return;
        var canvas = Canvas.Create("Toast", SortOrder);
        // Over the top bar: panels keep their buttons low and their titles high, and a toast must hide neither.
        // Two lines fit, and a long address or path shrinks to its width.
        var box = Image(canvas.Node, "ToastBox", "Toast", Center, new Vector2(0, 815), new Vector2(980, 170), UiStyle.ToastBack);
        var text = Label(box.Node, "ToastText", "", 46, Center, Vector2.Zero, new Vector2(940, 150));
        text.AutoShrink = true;
        text.MinFontSize = 20;
        canvas.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        canvas.Node.AddComponent(new Toast());
    }

    protected override void Awake()
    {
        if (!SingleInstance.Claim(this)) return;
        _text = Node.GetComponentInChildren<Text>();
        _canvasGroup = Node.GetComponent<CanvasGroup>() ?? Node.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        _canvasGroup.Alpha = 0f;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>How long a notice from the engine (progress that cannot be saved) stays up.</summary>
    public const float NoticeSeconds = 4f;

    // Notices wait until no message is up, so they never cut one short.
    void IUpdatable.Update()
    {
        if (!IsShowing && PlayerNotices.TryTake(out var notice)) Show(notice, NoticeSeconds);
    }

    public bool IsShowing => _canvasGroup != null && _canvasGroup.Alpha > 0f;
    public string Message => _text?.Value;

    public void Show(string message, float hideDelay)
    {
        if (_text != null) _text.Value = message;
        _canvasGroup.Alpha = 1f;
        pendingHide?.Stop();
        pendingHide = StartRoutine(HideAfter(hideDelay));
    }

    IEnumerator HideAfter(float seconds)
    {
        yield return new WaitRealSeconds(seconds);
        _canvasGroup.Alpha = 0f;
        pendingHide = null;
    }
}
