namespace Nutwork.Game.Tests;

/// <summary>What a win leaves behind: the records, the gallery entry and the line on the win panel.</summary>
public sealed class WinRecordTests
{
    /// <summary>Level 3 of "RRGG / GGRR", one move from done; the move is made <paramref name="after"/> seconds into play.</summary>
    static BoardFixture OneMoveFromDone(float after, Action<BoardFixture> meanwhile = null)
    {
        var f = new BoardFixture();
        f.Start(3, BoardFixture.Picture("RRGG", "GGRR"));
        f.Arrange("RRG_", "GGRG");
        meanwhile?.Invoke(f);
        f.Host.Advance(after);
        return f;
    }

    static void LastMove(BoardFixture f)
    {
        f.GM.handleNutClick(f.NutAt(3, 0));
        f.GM.handleNutClick(f.NutAt(3, 1));
        Assert.True(f.GM.gameOver);
        f.Host.Advance(3.5f);
    }

    [Fact]
    public void A_win_keeps_its_time_moves_and_stars_and_the_panel_shows_the_best()
    {
        using var f = OneMoveFromDone(after: 7f, meanwhile: x =>
        {
            // a panel pauses the countdown for 10 s: not play time
            x.Host.Advance(1f);
            x.GM.timerController.istimerPaused = true;
            x.Host.Advance(10f);
            x.GM.timerController.istimerPaused = false;
        });
        LastMove(f);

        var record = PlayerRecords.Get(PictureKey.Regular(3)).Value;
        Assert.InRange(record.BestSeconds, 7.5f, 8.5f);
        Assert.Equal((1, 0, 1), (record.FewestMoves, record.FewestPerks, record.Wins));
        var won = Assert.Single(WonPictures.List());
        Assert.Equal((PictureKey.Regular(3), 3, 1), (won.Picture, won.Stars, won.Moves));
        Assert.True(f.GM.gamePlayUI._WinPanel.ActiveInHierarchy);
        Assert.Contains("Time 00:08  ·  Best 00:08", f.Host.Texts());
    }

    [Fact]
    public void A_perk_used_costs_a_star_and_counts_in_the_records()
    {
        using var f = OneMoveFromDone(after: 2f);
        f.GM.handleHintClick(); // the hint makes the last move itself
        f.Host.Advance(4f);

        Assert.True(f.GM.gameOver);
        Assert.Equal(new LevelRecord(PlayerRecords.Get(PictureKey.Regular(3)).Value.BestSeconds, 1, 1, 1), PlayerRecords.Get(PictureKey.Regular(3)));
        Assert.Equal(2, Assert.Single(WonPictures.List()).Stars);
    }

    [Fact]
    public void A_lost_level_keeps_no_record()
    {
        using var f = OneMoveFromDone(after: 1f);
        f.GM.handleLeveFail(true);
        f.Host.Advance(5f);
        Assert.Null(PlayerRecords.Get(PictureKey.Regular(3)));
        Assert.Empty(WonPictures.List());
    }
}
