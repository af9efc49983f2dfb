using System.Numerics;
using Nutwork.Engine;

/// <summary>
/// The board controller: turns the level picture into nuts and screws, deals and introduces the level,
/// applies the tap rules, and tracks progress and completion. One per gameplay scene.
/// Its concerns live in partial files: Build, Start, Deal, Cells, Moves, Progress, Completion, Focus and
/// Records here in board/, and the rules around the board (deadlock, spares, ad breaks, fail) in rules/.
/// </summary>
public sealed partial class MyGameManager : Component
{
    /// <summary>The board of the running gameplay scene.</summary>
    public static MyGameManager instance;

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
    /// <summary>Parent of every nut of the board.</summary>
    public Node levelParent;
    /// <summary>The nut skins; the chosen one builds the board.</summary>
    public List<NutComponents> nutList = new();
    /// <summary>Body picture of an unlocked spare nut.</summary>
    public Sprite multiImg;
    /// <summary>Body picture of a locked spare nut.</summary>
    public Sprite multiImgAd;

    // ---- the board ----
    /// <summary>The nut whose screw is lifted, or null.</summary>
    public Nut prevSelectedNut;
    /// <summary>Every nut, in scan order (bottom row first, each row left to right).</summary>
    public List<Nut> allNuts = new();
    /// <summary>Nuts holding a screw of another colour.</summary>
    public List<Nut> unSolvedNuts = new();
    /// <summary>Nuts holding no screw.</summary>
    public List<Nut> emptyNuts = new();
    /// <summary>The spare nuts, locked and unlocked.</summary>
    public List<Nut> multiNuts = new();
    /// <summary>True once the level is won or lost: taps and perks are ignored.</summary>
    public bool gameOver;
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

    // ---- the deal's working lists ----
    /// <summary>Ordinary nuts grouped by colour index (the colour-group deal).</summary>
    public List<List<Nut>> parentByColor = new();
    /// <summary>Their screws, grouped the same way.</summary>
    public List<List<Node>> childByColor = new();
    /// <summary>Every ordinary nut's node, shuffled by the random deal.</summary>
    public List<Node> nutParaents = new();
    /// <summary>Every ordinary nut's screw, in scan order.</summary>
    public List<Node> nutChild = new();

    // ---- progress ----
    /// <summary>How many nuts were unsolved after the deal; the bar measures against it.</summary>
    public int unsolvedCountAtStart;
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
    public float sceceLoadDelay = 0.11f;

    /// <summary>How many nuts one partial auto-solve fixes.</summary>
    public int nutToSolve = 10;

    /// <summary>The colour hash that marks a locked spare nut.</summary>
    public const int MarkerHash = -692060167;

    /// <summary>Which picture the loading routine used; -1 until it has chosen.</summary>
    public int LoadedPictureNumber { get; private set; } = -1;
    /// <summary>True once the loading routine has dealt the board.</summary>
    public bool IsLoaded { get; private set; }
    /// <summary>How many times the completion routine has opened the win panel.</summary>
    public int WinPanelRequests { get; private set; }

    // The screen parts under the names the rules use.
    public Image progessImage => progressBar?.fill;
    public Image[] stars => progressBar?.stars;
    public Sprite fillStar => progressBar?.fillStar;
    public RawImage solveImage => overview?.image;
    public SpriteRenderer nutGlow => glow?.Renderer;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        mainCam = World.MainCamera;
        StartRoutine(LoadLevel());
    }

    NutComponents CurrentSkin => nutList[Math.Clamp(GlobalValues.currNutSkin, 0, nutList.Count - 1)];
}
