using System.Numerics;
using Nutwork.Model;

/// <summary>
/// The board controller, one per gameplay scene. It owns the level's <see cref="Nutwork.Model.Board"/>, which
/// decides every rule, turns taps and perks into its operations, and turns its changes into motion and sound
/// through the board scene (BoardScene.cs) and the board renderer. Its files, all here: the fields and the
/// lifecycle (this one), the board half (MyGameManager.Board.cs), the rules half (MyGameManager.Rules.cs), the
/// saved challenge boards (MyGameManager.Records.cs) and the player's tallies (MyGameManager.Tally.cs).
/// </summary>
public sealed partial class MyGameManager : Component
{
    /// <summary>The board of the running gameplay scene.</summary>
    public static MyGameManager instance { get => WorldInstance<MyGameManager>.Value; set => WorldInstance<MyGameManager>.Value = value; }

    // ---- parts of the scene, set by the scene builder ----
    /// <summary>Frames the board in the camera and pans large pictures.</summary>
    public ModelPanning cameraHandler;
    /// <summary>The level countdown on the top bar.</summary>
    public Timer timerController;
    /// <summary>The gameplay screen around the board.</summary>
    public GamePlayUI gamePlayUI;
    /// <summary>The hint's pointing hand, hidden at the next tap.</summary>
    public Node hintHand;
    /// <summary>The hand that teaches dragging on large pictures.</summary>
    public Node panningToturial;
    /// <summary>The label of the home button ("Save & Back" on Extreme levels, "Back" on Nightmare ones).</summary>
    public Text homeTextSettings;
    /// <summary>The progress bar with its three stars.</summary>
    public ProgressBar progressBar;
    /// <summary>The small picture of the level that colours in as cells are solved.</summary>
    public OverviewPicture overview;
    /// <summary>The pulsing marker put on an empty nut by the find button.</summary>
    public NutGlow glow;
    /// <summary>The camera that shows the board.</summary>
    public Camera mainCam;
    /// <summary>The board root: the board renderer draws every nut on it, and the screws in motion are its children.</summary>
    public Node levelParent;
    /// <summary>The nut skins; the chosen one builds the board.</summary>
    public List<NutComponents> nutList = new();
    /// <summary>Body picture of an unlocked spare nut.</summary>
    public Sprite multiImg;
    /// <summary>Body picture of a locked spare nut.</summary>
    public Sprite multiImgAd;

    // ---- the board: the model decides, the nuts show it ----
    /// <summary>The board's cells and rules; built with the level.</summary>
    public Board Board { get; private set; }
    /// <summary>The nut whose screw is lifted, or null.</summary>
    public Nut prevSelectedNut
    {
        get => Board.Selected >= 0 ? allNuts[Board.Selected] : null;
        set { if (value == null) Board.ClearSelection(); }
    }
    /// <summary>Every nut, in scan order (bottom row first, each row left to right): nut i shows cell i.</summary>
    public List<Nut> allNuts = new();
    /// <summary>Nuts holding a screw of another colour.</summary>
    public NutSet unSolvedNuts { get; private set; }
    /// <summary>Nuts holding no screw.</summary>
    public NutSet emptyNuts { get; private set; }
    /// <summary>The spare nuts, locked and unlocked.</summary>
    public List<Nut> multiNuts = new();
    /// <summary>True once the level is won or lost: taps and perks are ignored.</summary>
    public bool gameOver { get => Board.GameOver; set => Board.GameOver = value; }
    /// <summary>The level's palette: rounded colours in order of first appearance.</summary>
    public List<Color> colorList = new();
    /// <summary>The picture's size in cells.</summary>
    public Vector2Int textureSize;
    /// <summary>The overview picture's texels, one per cell.</summary>
    public Texture solvedTexture;
    /// <summary>Where the board sits when the camera frames it.</summary>
    public Vector2 modelStartPos;
    /// <summary>Cell spacing of the chosen skin, across and up.</summary>
    public float xOffset, yOffset;

    // ---- the deal's lists, read from the model ----
    /// <summary>Ordinary nuts grouped by colour index, as the colour-group deal left them.</summary>
    public List<List<Nut>> parentByColor => Board.ColourGroups.Select(g => g.Select(c => allNuts[c]).ToList()).ToList();
    /// <summary>Their screws (as colour indices, -1 for none), grouped the same way.</summary>
    public List<List<int>> childByColor => parentByColor.Select(g => g.Select(n => Board.ScrewOf(n.Index)).ToList()).ToList();
    /// <summary>Every ordinary nut, in scan order.</summary>
    // Spelled as callers know it: the nuts that are "parents" of their screws.
    public List<Nut> nutParaents => allNuts.Where(n => !Board.IsSpare(n.Index)).ToList();
    /// <summary>Every ordinary nut's screw (as a colour index, -1 for none), in scan order.</summary>
    public List<int> nutChild => nutParaents.Select(n => Board.ScrewOf(n.Index)).ToList();

    // ---- progress ----
    /// <summary>How many nuts were unsolved after the deal; the bar measures against it.</summary>
    public int unsolvedCountAtStart { get => Board.UnsolvedAtStart; set => Board.UnsolvedAtStart = value; }
    /// <summary>Share of the start's unsolved nuts now solved, 0 to 1.</summary>
    public float solveAmount;
    /// <summary>The grey of the last colour turned grey, as the overview picture shows it.</summary>
    public float grayScaleValue;

    // ---- timing of the intro and the completion ripple ----
    /// <summary>Delay per cell of distance from the centre in the intro.</summary>
    public float startAnimDelay = 0.11f;
    /// <summary>Delay per cell of distance from the centre in the completion ripple.</summary>
    public float animDelay = 0.11f;
    /// <summary>Pause after the ripple before the win sequence.</summary>
    // Spelled as callers know it: the "scene load" delay.
    public float sceceLoadDelay = 0.11f;

    /// <summary>How many nuts one partial auto-solve fixes.</summary>
    public int nutToSolve = 10;

    /// <summary>The colour hash that marks a locked spare nut.</summary>
    public const int MarkerHash = -692060167;

    /// <summary>Which picture the loading routine used; -1 until it has chosen.</summary>
    public int LoadedPictureNumber { get; internal set; } = -1;
    /// <summary>True once the loading routine has dealt the board.</summary>
    public bool IsLoaded { get; internal set; }
    /// <summary>How many times the completion routine has opened the win panel.</summary>
    public int WinPanelRequests { get; private set; }

    // The screen parts under the names the rules use.
    // Spelled as callers know it: the "progress" image.
    public Image progessImage => progressBar?.fill;
    public Image[] stars => progressBar?.stars;
    public Sprite fillStar => progressBar?.fillStar;
    public RawImage solveImage => overview?.image;
    public SpriteRenderer nutGlow => glow?.Renderer;

    protected override void Awake()
    {
        instance = this;
        UseBoard(NoBoard());
    }

    internal static Board NoBoard() => new(0, 0, ReadOnlySpan<int>.Empty, 0, ReadOnlySpan<bool>.Empty);

    /// <summary>Takes a newly built board: the lists read it.</summary>
    internal void UseBoard(Board board)
    {
        Board = board;
        unSolvedNuts = new NutSet(board.Unsolved, allNuts);
        emptyNuts = new NutSet(board.Empty, allNuts);
    }

    BoardRenderer drawer;
    BoardTaps taps;
    ScrewPool screws;

    /// <summary>Draws the board's resting nuts and screws, on the board root.</summary>
    public BoardRenderer Drawer => drawer ??= levelParent.GetComponent<BoardRenderer>() ?? levelParent.AddComponent(new BoardRenderer());
    /// <summary>Finds the nut under a press on the board.</summary>
    internal BoardTaps Taps => taps ??= levelParent.GetComponent<BoardTaps>() ?? levelParent.AddComponent(new BoardTaps { Board = this });
    /// <summary>The screw nodes of the screws in motion.</summary>
    internal ScrewPool Screws => screws ??= new ScrewPool(levelParent, nutList[Math.Clamp(GlobalValues.currNutSkin, 0, nutList.Count - 1)].screwPrefab, Drawer.Art);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        mainCam = World.MainCamera;
        StartRoutine(LoadLevel());
    }
}
