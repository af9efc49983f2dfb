namespace Nutwork.Model;

/// <summary>
/// A level's board as plain data: one cell per opaque pixel of the picture in scan order (bottom row first,
/// each row left to right), each with its own colour index, the screw it holds and its state, and the
/// unsolved, empty and spare cells as index sets. Every rule of play is decided here; the scene only shows it.
/// </summary>
public sealed partial class Board
{
    readonly short[] colour;
    readonly short[] screw;
    readonly CellState[] state;
    readonly int[] pixelOf;
    readonly int[] cellAt;
    readonly int[] spares;
    readonly bool[] markerColour;

    /// <summary>The picture's size in cells.</summary>
    public int Width { get; }
    public int Height { get; }
    /// <summary>Cells on the board (opaque pixels).</summary>
    public int Count => colour.Length;
    /// <summary>Colours in the level's palette, the marker colour included.</summary>
    public int PaletteSize { get; }

    /// <summary>Cells holding a screw of another colour, in the order they became so.</summary>
    public IndexSet Unsolved { get; }
    /// <summary>Ordinary cells holding no screw, in the order they became so.</summary>
    public IndexSet Empty { get; }
    /// <summary>The spare cells, locked or not, in scan order.</summary>
    public ReadOnlySpan<int> Spares => spares;

    /// <summary>The cell whose screw is lifted, or -1.</summary>
    public int Selected { get; private set; } = -1;
    /// <summary>Set when the level has ended: taps are ignored.</summary>
    public bool GameOver { get; set; }
    /// <summary>Unsolved cells right after the first deal; progress is measured against it.</summary>
    public int UnsolvedAtStart { get; set; }

    /// <summary>Grows with every change of a cell, so a viewer can tell whether anything changed since it last looked.</summary>
    public int Version { get; private set; }
    /// <summary>Screws moved from one cell into another by taps since the board was dealt.</summary>
    public int MoveCount { get; private set; }
    /// <summary>Told the cell after each change of its screw or state.</summary>
    public event Action<int>? CellChanged;

    /// <summary>
    /// Builds the board from the palette index of every pixel in scan order (-1 where the pixel is transparent).
    /// Cells of a marker colour become locked spares; <paramref name="sparesKeepScrews"/> leaves them their screw
    /// for a saved record to remove. Every ordinary cell holds its own screw.
    /// </summary>
    public Board(int width, int height, ReadOnlySpan<int> pixels, int paletteSize, ReadOnlySpan<bool> isMarker, bool sparesKeepScrews = false)
    {
        if (pixels.Length != width * height) throw new ArgumentException($"{pixels.Length} pixels for a {width} x {height} picture");
        Width = width;
        Height = height;
        PaletteSize = paletteSize;
        markerColour = isMarker.ToArray();
        if (markerColour.Length < paletteSize) Array.Resize(ref markerColour, paletteSize);
        int cells = 0, spareCount = 0;
        foreach (int k in pixels)
        {
            if (k < 0) continue;
            if (k >= paletteSize) throw new ArgumentException($"colour {k} outside a palette of {paletteSize}");
            cells++;
            if (markerColour[k]) spareCount++;
        }
        colour = new short[cells];
        screw = new short[cells];
        state = new CellState[cells];
        pixelOf = new int[cells];
        cellAt = new int[pixels.Length];
        spares = new int[spareCount];
        Unsolved = new IndexSet(cells, cells);
        Empty = new IndexSet(cells);
        for (int p = 0, i = 0, s = 0; p < pixels.Length; p++)
        {
            int k = pixels[p];
            if (k < 0) { cellAt[p] = -1; continue; }
            colour[i] = (short)k;
            pixelOf[i] = p;
            cellAt[p] = i;
            if (markerColour[k])
            {
                spares[s++] = i;
                state[i] = CellState.LockedSpare;
                screw[i] = (short)(sparesKeepScrews ? k : Cell.NoScrew);
            }
            else
            {
                state[i] = CellState.Solved;
                screw[i] = (short)k;
            }
            i++;
        }
    }

    public Cell this[int i] => new(X(i), Y(i), colour[i], screw[i], state[i]);

    public int X(int cell) => pixelOf[cell] % Width;
    public int Y(int cell) => pixelOf[cell] / Width;
    public int ColourOf(int cell) => colour[cell];
    public int ScrewOf(int cell) => screw[cell];
    public CellState StateOf(int cell) => state[cell];
    public bool HasScrew(int cell) => screw[cell] != Cell.NoScrew;
    public bool IsSpare(int cell) => state[cell] is CellState.Spare or CellState.LockedSpare;
    public bool IsMarkerColour(int k) => (uint)k < (uint)markerColour.Length && markerColour[k];

    /// <summary>The cell at picture pixel (x, y), or -1 where the picture is transparent or outside.</summary>
    public int CellAt(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? cellAt[y * Width + x] : -1;

    /// <summary>True once no cell is unsolved.</summary>
    public bool IsComplete => Unsolved.Count == 0;

    /// <summary>Share of the start's unsolved cells now solved, 0 to 1; 0 when the deal left nothing unsolved.</summary>
    public float SolveAmount => UnsolvedAtStart == 0 ? 0f : (float)(UnsolvedAtStart - Unsolved.Count) / UnsolvedAtStart;

    /// <summary>The first locked spare in scan order, or -1.</summary>
    public int FirstLockedSpare()
    {
        foreach (int s in spares)
            if (state[s] == CellState.LockedSpare) return s;
        return -1;
    }

    /// <summary>The first spare, locked or not, that holds no screw, or -1.</summary>
    public int FirstScrewlessSpare()
    {
        foreach (int s in spares)
            if (screw[s] == Cell.NoScrew) return s;
        return -1;
    }

    // ---- the one place where a cell changes ----

    /// <summary>
    /// Puts a screw (or none) into a cell. An ordinary cell's state follows from what it now holds;
    /// a spare keeps its state.
    /// </summary>
    public void Place(int cell, int screwColour)
    {
        if (screwColour != Cell.NoScrew && (uint)screwColour >= (uint)PaletteSize)
            throw new ArgumentOutOfRangeException(nameof(screwColour), $"colour {screwColour} outside a palette of {PaletteSize}");
        screw[cell] = (short)screwColour;
        if (!IsSpare(cell))
            SetState(cell, screwColour == Cell.NoScrew ? CellState.Empty : screwColour == colour[cell] ? CellState.Solved : CellState.Unsolved);
        else Touch(cell);
    }

    /// <summary>
    /// Sets a cell's state and keeps the index sets in step. An unsolved cell joins the end of the unsolved set,
    /// an empty one the end of the empty set; every other state is on neither.
    /// </summary>
    public void SetState(int cell, CellState s)
    {
        state[cell] = s;
        if (s == CellState.Unsolved) { Empty.Remove(cell); Unsolved.Add(cell); }
        else if (s == CellState.Empty) { Unsolved.Remove(cell); Empty.Add(cell); }
        else { Unsolved.Remove(cell); Empty.Remove(cell); }
        Touch(cell);
    }

    /// <summary>A locked spare becomes a spare that takes any screw; the lifted screw, if any, goes back down.</summary>
    public void Unlock(int cell)
    {
        if (state[cell] != CellState.LockedSpare) return;
        SetState(cell, CellState.Spare);
        Selected = -1;
    }

    /// <summary>Forgets the lifted screw (it is lowered in place).</summary>
    public void ClearSelection() => Selected = -1;

    /// <summary>
    /// Sets what a cell holds and what it is, as a scene or a test arranged it, with no rule applied; the sets
    /// follow the state. <see cref="Problems"/> tells whether the two agree.
    /// </summary>
    public void SetCell(int cell, int screwColour, CellState s)
    {
        screw[cell] = (short)screwColour;
        if (Selected == cell && screwColour == Cell.NoScrew) Selected = -1;
        SetState(cell, s);
    }

    void Touch(int cell)
    {
        Version++;
        CellChanged?.Invoke(cell);
    }

    /// <summary>Takes a cell's screw out of play; the cell is left empty.</summary>
    void MakeEmpty(int cell) => Place(cell, Cell.NoScrew);

    /// <summary>
    /// Drops the first unsolved cell's screw so the board has a free nut again, and lowers the start count with it.
    /// -1 when nothing is unsolved. Used when the last empty nut was filled from a spare.
    /// </summary>
    public int DropFirstUnsolved()
    {
        if (Unsolved.Count == 0) return -1;
        int cell = Unsolved[0];
        if (Selected == cell) Selected = -1;
        MakeEmpty(cell);
        UnsolvedAtStart--;
        return cell;
    }
}
