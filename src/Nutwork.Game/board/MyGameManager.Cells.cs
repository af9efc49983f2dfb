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
        if (state == CellState.Empty) DropScrewNode(nut);
        Board.SetCell(nut.Index, ScrewColourOn(nut), state);
    }

    /// <summary>Tells the board the nut holds a screw of this colour: "solve" when it is its own, else "unsolve".</summary>
    public void SetSolvedByScrew(Nut nut, string screwName) => Board.Place(nut.Index, ColourIndex(screwName));

    /// <summary>
    /// Makes every nut hold the screw its cell holds: a screw the cell no longer has goes, one of another colour
    /// is repainted, a missing one is made from the skin's screw. Used after a deal or a restore, when nothing moves.
    /// </summary>
    public void ShowScrews()
    {
        for (int i = 0; i < allNuts.Count; i++)
        {
            var nut = allNuts[i];
            int want = Board.ScrewOf(i);
            if (want == Cell.NoScrew) { DropScrewNode(nut); continue; }
            if (!nut.HasScrew) NewScrew(nut, want);
            else if (nut.Node.GetChild(1).Name != Nut.IndexName(want)) nut.changeScrewColor(colorList[want], want);
        }
    }

    // A screw made for a nut that has none, at rest and screwed in.
    Node NewScrew(Nut nut, int colour)
    {
        var s = CurrentSkin.screwPrefab.Instantiate(nut.Node);
        Nut.PaintScrewNode(s, colorList[colour], colour);
        s.LocalPosition = System.Numerics.Vector3.Zero;
        return s;
    }

    static void DropScrewNode(Nut nut)
    {
        if (nut.HasScrew) nut.Node.GetChild(1).Destroy();
    }

    static int ScrewColourOn(Nut nut) => nut.HasScrew ? ColourIndex(nut.Node.GetChild(1).Name) : Cell.NoScrew;

    static int ColourIndex(string name) => int.Parse(name, NumberStyles.None, CultureInfo.InvariantCulture);
}
