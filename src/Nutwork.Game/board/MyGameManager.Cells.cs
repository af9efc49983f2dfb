using System.Globalization;
using Nutwork.Engine;
using Nutwork.Model;

/// <summary>Keeping the nuts in step with the board: the screws each nut holds, and its tag.</summary>
public sealed partial class MyGameManager
{
    /// <summary>
    /// Tells the board what a nut now shows, as a scene or a test arranged it: the screw it holds and the state
    /// its tag names. An "empty" nut gives up its screw.
    /// </summary>
    public void SetCellState(Nut nut, string tag)
    {
        var state = NutTag.StateOf(tag);
        if (state == CellState.Empty) nut.DropScrew();
        Board.SetCell(nut.Index, ScrewColourOn(nut), state);
    }

    /// <summary>Tells the board the nut holds a screw of this colour: "solve" when it is its own, else "unsolve".</summary>
    public void SetSolvedByScrew(Nut nut, string screwName) => Board.Place(nut.Index, ColourIndex(screwName));

    /// <summary>Makes every nut hold the screw its cell holds, when nothing moves (after a deal or a restore).</summary>
    public void ShowScrews() => scene.ShowScrews();

    int ScrewColourOn(Nut nut) => nut.HasScrew ? Drawer.ScrewOf(nut.Index) : Cell.NoScrew;

    static int ColourIndex(string name) => int.Parse(name, NumberStyles.None, CultureInfo.InvariantCulture);
}
