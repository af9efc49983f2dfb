/*
 * Awake installs the picture order tables first, because the cells it then builds take their
 * thumbnails and saved progress from them. Extreme cells pass through ApplyExtremeRule, while
 * Nightmare cells open straight away. The rule sets a cell's look only at creation; a tap on an
 * Extreme cell goes to extremeCellClicked, which checks level, purchase and coins again with
 * current values. Both kinds of tap that may play end in loadChallengeLevel, which hands the
 * choice to the gameplay scene through GlobalValues. Positions are zero-based throughout, and only
 * the heading counts from one.
 */
#nullable enable
using System.Globalization;
using Brindlewick.CoinsWrapper;

/// <summary>
/// The home screen's browser of the Extreme and Nightmare challenges: one cell per level with its
/// thumbnail and saved progress, the Extreme unlock rules (a regular level to reach, then a price),
/// and the start of a chosen challenge.
/// </summary>
public sealed partial class ChallengesHandler
{
    public Prefab? cellTemplate;
    public Node? extremeSection, nightmareSection;
    // "nightmre" is "nightmare" (the name keeps its spelling).
    public Node? extremeBtn, nightmreBtn;
    public Node? contentExtreme, contentNightmare;
    public Sprite? unlockedCellSprite;
    public ScrollRect? extremeContentScroller;
    public List<int> levelOrderExtremeList = new();
    public List<int> levelOrderNightMareList = new();
    public Color outlineClr = new(0.95f, 0.55f, 0.1f, 1f);
    public int tempIndex;
    public float solveAmount;

    /// <summary>
    /// A cell's index here must equal its position, since a purchase reopens the cell through
    /// extremeCells[i].
    /// </summary>
    readonly List<CellChallengePanel> extremeCells = new();
    readonly List<CellChallengePanel> nightmareCells = new();

    public IReadOnlyList<CellChallengePanel> ExtremeCells => extremeCells;
    public IReadOnlyList<CellChallengePanel> NightmareCells => nightmareCells;

    /// <summary>Price in coins of the Extreme challenge at this position.</summary>
    public static int Price(int position) => 15 * position;

    /// <summary>The regular level index an Extreme position asks for.</summary>
    public static int RequiredLevel(int position) => 4 * position;

    /// <summary>
    /// Position 3 gives "extremeCell3Status"; 0 or no entry means not bought. Changing the format
    /// would lose track of purchases already stored.
    /// </summary>
    static string StatusKey(int position) => string.Format(CultureInfo.InvariantCulture, "extremeCell{0}Status", position);

    /// <summary>Puts the order tables in place: the browser does at its creation, and tests with pictures of their own.</summary>
    public static void SetOrderTables(IEnumerable<int>? extremeOrder, IEnumerable<int>? nightmareOrder)
    {
        // Null leaves the current table alone. ToArray takes a copy, so later edits to the
        // caller's list don't reach the table.
        if (extremeOrder != null) LevelOrderExtreme = extremeOrder.ToArray();
        if (nightmareOrder != null) LevelOrderNightMare = nightmareOrder.ToArray();
    }

    protected override void Awake()
    {
        // An empty list is passed as null, so it can't replace a table with one that has no
        // pictures.
        SetOrderTables(levelOrderExtremeList.Count > 0 ? levelOrderExtremeList : null,
            levelOrderNightMareList.Count > 0 ? levelOrderNightMareList : null);
        if (cellTemplate == null) return;

        for (int i = 0; i < GlobalValues.totalExtremeLevels; i++)
        {
            var cell = MakeCell(contentExtreme, i, "Levels/Extreme Levels/", LevelOrderExtreme);
            if (cell == null) continue;
            extremeCells.Add(cell);
            ApplyExtremeRule(cell, i);
            // The loop variable is shared by all iterations, so a handler capturing i itself would
            // see its final value; each needs its own copy.
            int position = i;
            cell.cellBtn?.OnClick.AddListener(() => extremeCellClicked(position));
        }
        for (int i = 0; i < GlobalValues.totalNightmareLevels; i++)
        {
            var cell = MakeCell(contentNightmare, i, "Levels/Nightmare/", LevelOrderNightMare);
            if (cell == null) continue;
            nightmareCells.Add(cell);
            cell.ShowOpen(unlockedCellSprite, outlineClr, Solved(LevelType.Nightmare, i));
            int position = i;
            cell.cellBtn?.OnClick.AddListener(() => nightmareCellClicked(position));
        }
    }

    protected override void OnEnable()
    {
        showExtremeSection();
        if (extremeContentScroller != null) extremeContentScroller.VerticalNormalizedPosition = 1f;
    }

    /// <summary>
    /// Returns null when there is no parent, template or panel component, and the caller then skips
    /// that position. A position past the end of the order table still gets a cell, only without a
    /// thumbnail of its own.
    /// </summary>
    CellChallengePanel? MakeCell(Node? parent, int position, string folder, int[] order)
    {
        if (parent == null || cellTemplate == null) return null;
        var node = cellTemplate.Instantiate(parent);
        var cell = node.GetComponent<CellChallengePanel>();
        if (cell == null) return null;
        if (cell.headingTxt != null) cell.headingTxt.Value = (position + 1).ToString("D2", CultureInfo.InvariantCulture);
        if (position < order.Length && cell.lvlImage != null)
        {
            var picture = World.Resources.LoadTexture(folder + order[position]);
            if (picture != null)
            {
                // Point filtering keeps the picture's pixels sharp-edged when it is scaled.
                picture.Filter = FilterMode.Point;
                cell.lvlImage.Sprite = Sprite.Whole(picture, 100f);
            }
            else Log.Error("Challenge thumbnail " + folder + order[position] + " is missing");
        }
        return cell;
    }

    /// <summary>
    /// Progress is looked up by picture number, not by position in the list.
    /// </summary>
    static float Solved(LevelType type, int position) =>
        GlobalValues.getChallengeSolveAmount(type, PictureNumber(type, position));

    /// <summary>
    /// The level is tested before the price, so a cell shows one condition at a time. Position 3
    /// asks for level 12 and then costs 45 coins; position 0 skips both tests and is open from the
    /// start.
    /// </summary>
    void ApplyExtremeRule(CellChallengePanel cell, int i)
    {
        if (i > 0 && RequiredLevel(i) > GlobalValues.Level)
        {
            cell.ShowRequirement(RequiredLevel(i));
            return;
        }
        if (i > 0 && Prefs.GetInt(StatusKey(i), 0) == 0)
        {
            cell.ShowPrice(Price(i));
            return;
        }
        float s = Solved(LevelType.Extreme, i);
        cell.ShowOpen(unlockedCellSprite, outlineClr, s);
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "percentage for level {0} = {1}", PictureNumber(LevelType.Extreme, i), s));
    }

    public void showExtremeSection() => ShowSection(extreme: true);

    public void showNightmareSection() => ShowSection(extreme: false);

    /// <summary>
    /// Each button node is shown together with its own section, so exactly one pair is meant to be
    /// visible.
    /// </summary>
    void ShowSection(bool extreme)
    {
        extremeSection?.SetActive(extreme);
        extremeBtn?.SetActive(extreme);
        nightmareSection?.SetActive(!extreme);
        nightmreBtn?.SetActive(!extreme);
    }

    public void extremeCellClicked(int i)
    {
        tempIndex = i;
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "cell {0} is being clicked and level = {1}", i, GlobalValues.Level));
        if (RequiredLevel(i) > GlobalValues.Level)
        {
            Toast.instance?.Show(string.Format(CultureInfo.InvariantCulture, "Complete Level {0} To Avail This Level", RequiredLevel(i)), 1.5f);
            return;
        }
        // Position 0 has no purchase to look up, so it goes straight to play.
        if (i == 0 || Prefs.GetInt(StatusKey(i), 0) != 0)
        {
            loadChallengeLevel(LevelType.Extreme, i);
            return;
        }
        // The exact price is enough: position 2 can be bought with 30 coins but not with 29.
        if (GlobalValues.Coins >= Price(i))
        {
            // This entry makes the next tap start the level and keeps the cell open when the
            // browser is next built.
            Prefs.SetInt(StatusKey(i), 1);
            CoinsManager.instance?.DeductCoins(Price(i));
            SFXManager.instance?.Play(SoundType.Completion);
            // Bought: the cell opens now; a second tap starts the level.
            if (i < extremeCells.Count) extremeCells[i].ShowOpen(unlockedCellSprite, outlineClr, 0f);
            return;
        }
        Toast.instance?.Show("Not Enough Coins", 1.5f);
    }

    public void nightmareCellClicked(int index) => loadChallengeLevel(LevelType.Nightmare, index);

    public void loadChallengeLevel(LevelType challengeType, int targetLevel)
    {
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "type {0}  and lvl index {1}  is being loaded", challengeType, targetLevel));
        // The scene load carries only a scene number, so position and type must be set before it.
        // The value is the list position, not the picture number.
        GlobalValues.currChallengeLevel = targetLevel;
        GlobalValues.levelType = challengeType;
        SFXManager.instance?.Play(SoundType.Click);
        World.Scenes.LoadScene(SceneNumbers.Gameplay);
    }
}
