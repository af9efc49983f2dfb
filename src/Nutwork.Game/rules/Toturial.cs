using System.Collections;
using System.Numerics;

/// <summary>
/// The first two levels' lesson: a hand points at a nut whose screw belongs in the empty nut, and once that
/// screw is lifted, at the empty nut. It reads the board and never moves anything on it.
/// </summary>
// The tutorial; the class keeps the spelling the scene and its callers use.
public sealed class Toturial : Component, IUpdatable
{
    /// <summary>The pointing hand.</summary>
    public Node hintHand;
    /// <summary>The round backdrop that shrinks in at the start.</summary>
    public Node circleBG;
    /// <summary>The instruction panel.</summary>
    public Node instruction;
    /// <summary>The closing message.</summary>
    public Node tutorialToast;
    /// <summary>The coin display, hidden while the lesson runs.</summary>
    public Node CoinBase;
    /// <summary>The level timer, whose display is hidden while the lesson runs.</summary>
    public Timer timeController;
    public MyGameManager GM;
    /// <summary>The last nut the hand pointed at as a source.</summary>
    public Nut tempNut;
    /// <summary>Unsolved nuts when the lesson began.</summary>
    public int remScrewAtStart;
    /// <summary>Where the hand's fingertip sits against its picture's centre, in reference pixels.</summary>
    public Vector2 fingerOffset = new(10f, -110f);

    public static bool Teaches => GlobalValues.levelType == LevelType.Regular && GlobalValues.Level <= 1 && MyPictures.Playing == null;

    protected override void Awake()
    {
        if (!Teaches) Node.SetActive(false);
    }

    protected override void Start() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        CoinBase?.SetActive(false);
        timeController?.Node.SetActive(false);
        yield return null;
        GM = MyGameManager.instance;
        yield return new WaitSeconds(0.11f);
        // The board is dealt a few frames into the level.
        yield return new WaitUntil(() => GM == null || GM.IsLoaded);
        if (GM == null) yield break;
        remScrewAtStart = GM.unSolvedNuts.Count;
        if (circleBG != null)
        {
            var set = circleBG.LocalScale;
            circleBG.SetActive(true);
            circleBG.LocalScale = set * 4f;
            yield return WaitFor(circleBG.TweenScale(set, 0.5f));
        }
        if (instruction != null)
        {
            instruction.SetActive(true);
            instruction.LocalScale = Vector3.Zero;
            yield return WaitFor(instruction.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack));
        }
        tempNut = FindScrewOfType(null);
        // A picture with nothing to move has no lesson to give: the hand stays hidden.
        if (tempNut == null || hintHand == null) yield break;
        hintHand.SetActive(true);
        PlaceHand(tempNut, animate: false);
    }

    static IEnumerator WaitFor(Tween t)
    {
        while (t.IsActive) yield return null;
    }

    public void Update()
    {
        if (GM == null || !World.Input.PointerUp || World.EventSystem.HasSelection) return;
        try { FollowBoard(); }
        catch (Exception e)
        {
            Log.Error(e.Message);
            CrashReports.Report(e);
        }
    }

    void FollowBoard()
    {
        if (GM.gameOver)
        {
            hintHand?.SetActive(false);
            Node.SetActive(false);
            return;
        }
        var empty = GM.emptyNuts.Count > 0 ? GM.emptyNuts[0] : null;
        var selected = GM.prevSelectedNut;
        if (selected != null && empty != null && selected.HasScrew)
        {
            string screw = selected.ScrewName;
            if (screw == empty.Name && screw != selected.Name)
            {
                pointHand(empty);
                return;
            }
        }
        if (selected == null && (hintHand == null || !hintHand.ActiveSelf)) return;
        tempNut = FindScrewOfType(null);
        if (tempNut != null) pointHand(tempNut);
    }

    /// <summary>The first unsolved nut holding a screw of the first empty nut's colour, or null.</summary>
    public Nut FindScrewOfType(string colorName)
    {
        if (GM == null || GM.emptyNuts.Count == 0) return null;
        string wanted = GM.emptyNuts[0].Name;
        foreach (var n in GM.unSolvedNuts)
            if (n.HasScrew && n.ScrewName == wanted) return n;
        return null;
    }

    public void pointHand(Nut target) => PlaceHand(target, animate: true);

    void PlaceHand(Nut target, bool animate)
    {
        var hand = hintHand?.GetComponent<RectTransform>();
        var cam = GM?.mainCam ?? World.MainCamera;
        if (hand == null || cam == null || target == null) return;
        var from = hand.AnchoredPosition;
        UiKit.PlaceOverScreenPoint(hand, cam.WorldToScreen(target.Position), fingerOffset);
        if (!animate) return;
        var to = hand.AnchoredPosition;
        hand.AnchoredPosition = from;
        World.Tweens.KillTarget(hand, false);
        World.Tweens.To(() => hand.AnchoredPosition, v => hand.AnchoredPosition = v, to, 0.4f).SetTarget(hand);
    }
}
