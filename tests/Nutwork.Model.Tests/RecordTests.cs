/*
 * Writes a board out as one line of text, reads it into a second board of the same picture and
 * checks that both agree, then expects damaged lines to be refused. ReadRecord gives a record, or
 * null and a problem; Restore then applies the record.
 */
using Nutwork.Model;

namespace Nutwork.Model.Tests;

public class RecordTests
{
    static readonly string[] Picture = { "RRGM", "GBBM" };

    [Fact]
    public void A_board_written_and_read_back_is_the_same_board()
    {
        var d = TextBoard.Arranged(Picture, "BRGR", "G_B#");
        var b = d.Board;
        // Only one nut is unsolved as drawn, so the 5 read back cannot come from a recount.
        b.UnsolvedAtStart = 5;
        string text = b.WriteRecord(173f);
        // Bottom row first: G is colour 0, B 1, the marker 2 and R 3.
        Assert.Equal("5@173@0_0,1_-1,1_1,-1_-1,3_1,3_3,0_0,-2_3", text);

        var fresh = TextBoard.Picture(true, Picture);
        var record = fresh.Board.ReadRecord(text, out string problem);
        Assert.Null(problem);
        fresh.Board.Restore(record);
        Assert.Equal(d.Screws(), fresh.Screws());
        Assert.Equal(b.Unsolved.ToArray(), fresh.Board.Unsolved.ToArray());
        Assert.Equal(b.Empty.ToArray(), fresh.Board.Empty.ToArray());
        Assert.Equal(5, fresh.Board.UnsolvedAtStart);
        Assert.Equal(text, fresh.Board.WriteRecord(173f));
        Assert.Empty(fresh.Board.Problems());
    }

    /// <summary>
    /// The rows break, in turn, the number of parts, the whole number in the second part, the cell
    /// count, a nut's colour, a spare's position, the screw range and the R screws, four for two R
    /// nuts.
    /// </summary>
    [Theory]
    [InlineData("5@173")]
    [InlineData("5@173.5@0_0,1_-1,1_1,-1_-1,3_1,3_3,0_0,-2_3")]
    [InlineData("5@173@0_0,1_-1,1_1,-1_-1,3_1,3_3,0_0")]
    [InlineData("5@173@1_0,1_-1,1_1,-1_-1,3_1,3_3,0_0,-2_3")]
    [InlineData("5@173@0_0,1_-1,-1_-1,1_1,3_1,3_3,0_0,-2_3")]
    [InlineData("5@173@0_9,1_-1,1_1,-1_-1,3_1,3_3,0_0,-2_3")]
    [InlineData("5@173@0_0,1_-1,1_1,-1_-1,3_3,3_3,0_3,-2_3")]
    public void A_record_that_does_not_fit_the_board_is_refused_whole(string text)
    {
        var b = TextBoard.Picture(true, Picture).Board;
        Assert.Null(b.ReadRecord(text, out string problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }
}
