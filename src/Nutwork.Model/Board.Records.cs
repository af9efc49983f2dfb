namespace Nutwork.Model;

/// <summary>A challenge board between visits: written as one record, checked, and restored cell by cell.</summary>
public sealed partial class Board
{
    /// <summary>One record cell: the nut field (colour, or a spare's code) and the screw field.</summary>
    public (int nut, int screw) RecordCell(int cell)
    {
        var s = state[cell];
        int a = s == CellState.LockedSpare ? ChallengeRecord.LockedSpare
            : s == CellState.Spare ? ChallengeRecord.UnlockedSpare
            : colour[cell];
        return (a, screw[cell]);
    }

    /// <summary>The whole board as a record text.</summary>
    public string WriteRecord(float secondsLeft)
    {
        var cells = new (int, int)[Count];
        for (int i = 0; i < Count; i++) cells[i] = RecordCell(i);
        return ChallengeRecord.Write(UnsolvedAtStart, secondsLeft, cells);
    }

    /// <summary>What a record is checked against: each ordinary cell's colour in scan order, spares as -1.</summary>
    public int[] RecordColours()
    {
        var colours = new int[Count];
        for (int i = 0; i < Count; i++) colours[i] = IsSpare(i) ? ChallengeRecord.LockedSpare : colour[i];
        return colours;
    }

    /// <summary>Reads a record for this board; null, with the reason, when it cannot be read whole.</summary>
    public ChallengeRecord? ReadRecord(string details, out string? problem) => ChallengeRecord.Read(details, RecordColours(), out problem);

    /// <summary>Applies a record read for this board: every cell takes the state and screw it had.</summary>
    public void Restore(ChallengeRecord record)
    {
        StartDeal();
        UnsolvedAtStart = record.StartCount;
        for (int i = 0; i < Count; i++)
        {
            var (a, b) = record.Cells[i];
            if (a == ChallengeRecord.LockedSpare) Place(i, Cell.NoScrew);
            else if (a == ChallengeRecord.UnlockedSpare)
            {
                SetState(i, CellState.Spare);
                Place(i, b);
            }
            else Place(i, b);
        }
    }
}
