/*
 * Feeds scores and levels into the in-game scoreboard and checks their order, the rows drawn and
 * the average level. Board sets up a lone player in a room with four rows of labels on a canvas,
 * and gives the scoreboard its view only when asked. Scores are kept either way, but nothing is
 * drawn until PlayerJoined has handed over that view. The first three rows show the top three, and
 * the local row shows the player's own place when it is lower.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class ScoreboardTests
{
    /// <summary>A board with four rows of labels on a canvas, and its view the player's own participant once asked for.</summary>
    static (Player Player, InGameScoreboard Board) Board(bool withView)
    {
        var player = HudFixture.Offline().WithParticipant();
        var board = player.Run(() =>
        {
            var scoreboard = InGameScoreboard.instance!;
            var canvas = new Entity("Board Canvas", new Canvas());
            // All four rows are set before PlayerJoined is called, so the board has somewhere to
            // draw from its first update.
            scoreboard._firstRow = Row(canvas, 0);
            scoreboard._secondRow = Row(canvas, 1);
            scoreboard._thirdRow = Row(canvas, 2);
            scoreboard._localRow = Row(canvas, 3);
            canvas.Spawn();
            if (withView) scoreboard.PlayerJoined(UIController.instance!.m_playerNetView!);
            return scoreboard;
        });
        player.Frame();
        return (player, board);
    }

    /// <summary>
    /// Builds a row of three cells, 300 apart across and 60 down: row 0 lies at height 200 and row
    /// 3 at 20.
    /// </summary>
    static ScoreRow Row(Entity canvas, int index)
    {
        Label Cell(string name, float x)
        {
            var label = new Label { FontSize = 30f };
            var cell = new Entity($"{name} {index}", label);
            cell.Box.Size = new(220f, 50f);
            cell.Box.Offset = new(x, 200f - index * 60f);
            canvas.Add(cell);
            return label;
        }
        return new ScoreRow { number = Cell("Place", -300f), name = Cell("Name", 0f), score = Cell("Score", 300f) };
    }

    [Fact]
    public void Scores_are_ordered_highest_first_and_equal_scores_keep_their_order()
    {
        var (player, board) = Board(withView: true);
        // Hands the player to a using variable, since a deconstructed tuple is not disposed by
        // itself.
        using var _ = player;
        string own = player.Run(() => Net.Nickname);

        player.Run(() =>
        {
            board.AddScore("A", 3);
            board.AddScore("B", 5);
            board.AddScore("C", 3);
            board.AddScore(own, 1);
        });

        // A and C both have 3, so A stays ahead because it was added first.
        Assert.Equal(["B", "A", "C", own], player.Run(() => board.Scores.Keys.ToArray()));
        player.Sees("1.").Sees("B").Sees("5").Sees("A").Sees("C");

        // The own score goes from last to first while B, A and C keep their order among
        // themselves.
        player.Run(() => board.AddScore(own, 9));
        Assert.Equal([own, "B", "A", "C"], player.Run(() => board.Scores.Keys.ToArray()));
        Assert.Equal(InGameScoreboard.NormalRank, player.Run(() => Net.LocalPlayer.Property(InGameScoreboard.RankProperty)));
    }

    [Fact]
    public void A_player_fifth_on_the_board_sees_their_own_place_below_the_top_three_and_second_sees_no_fourth_row()
    {
        var (player, board) = Board(withView: true);
        using var _ = player;
        string own = player.Run(() => Net.Nickname);

        player.Run(() =>
        {
            foreach (var (name, score) in new[] { ("A", 9), ("B", 8), ("C", 7), ("D", 6) }) board.AddScore(name, score);
            board.AddScore(own, 2);
        });
        // 9, 8, 7 and 6 stand above the own 2, which makes place five.
        player.Sees("5.").Sees(own).Sees("2");
        Assert.Equal(5, player.Run(board.GetLocalRank));

        // With 8 the player beats C and D and moves into the top three, so the separate own row is
        // no longer needed.
        player.Run(() => board.AddScore(own, 8));
        player.DoesNotSee("5.");
        // The row is hidden by making its text transparent; the label itself stays.
        Assert.Equal(0f, player.Run(() => board._localRow.name!.Alpha));
    }

    [Fact]
    public void Before_the_board_has_a_view_it_keeps_scores_without_drawing_them()
    {
        var (player, board) = Board(withView: false);
        using var _ = player;

        player.Run(() => board.AddScore("A", 4));

        // The score can be read from the board although no view has drawn it.
        Assert.Equal(4, player.Run(() => board.Scores["A"]));
        player.DoesNotSee("A").DoesNotSee("4");
    }

    [Fact]
    public void The_average_level_is_rounded_down_and_nobody_known_gives_zero()
    {
        var (player, board) = Board(withView: false);
        using var _ = player;
        // With no levels known the result is 0, not a division by zero.
        Assert.Equal(0, player.Run(board.GetMedianLevel));

        player.Run(() =>
        {
            foreach (var (name, level) in new[] { ("A", 3), ("B", 4), ("C", 4) }) board.Levels[name] = level;
        });
        // Despite the method's name this is the mean: (3 + 4 + 4) / 3 = 3.67, rounded down to 3,
        // where the median would be 4.
        Assert.Equal(3, player.Run(board.GetMedianLevel));
    }
}
