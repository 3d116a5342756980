/*
 * Checks how a finished run enters the local score table once that table is full. The test fills
 * the table and saves it, books runs through the game, and then reads the table afresh from its
 * saved state. The id flag for the last main score tells whether a run got in.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class LocalScoreTests
{
    const int Floor = 10;
    const int BestScore = 5_000;

    [Fact]
    public void The_local_table_keeps_the_best_runs_and_puts_the_newer_of_equals_first()
    {
        using var game = new TestGame();
        using (var scores = new MainTowerScore())
        {
            // Adds RowMax rows with rising scores that end at BestScore. Ids count from 0, so the
            // best row gets id RowMax - 1.
            for (var score = BestScore - MainTowerScore.RowMax + 1; score <= BestScore; score++)
                scores.AddRow(
                    new()
                    {
                        Id = scores.NextId,
                        Floor = Floor,
                        Score = score,
                        Date = game.Clock.Now.DateTime,
                    }
                );
            scores.Save();
        }

        // Makes the next runs newer than the filled rows, as the tie at BestScore is decided by
        // date.
        game.Clock.Set(game.Clock.Now.AddMinutes(1));
        game.BookRun(new() { TowerMode = EnumTowerMode.Main, Floor = 1 });
        // A run on floor 1 without a score ranks below the full table, so no row is kept and the
        // id is -1.
        Assert.Equal(-1, game.Flags.LastMainScoreId);

        game.BookRun(
            new()
            {
                TowerMode = EnumTowerMode.Main,
                Floor = Floor,
                Score = BestScore,
                IsContinue = true,
            }
        );
        var rows = new MainTowerScore().Table.Rows;
        Assert.Equal(MainTowerScore.RowMax, rows.Count);
        Assert.Equal(
            (MainTowerScore.RowMax, BestScore, EnumScoreStatus.Continue),
            (rows[0].Id, rows[0].Score, rows[0].Status)
        );
        Assert.Equal(rows[0].Id, game.Flags.LastMainScoreId);
        Assert.Equal((MainTowerScore.RowMax - 1, BestScore), (rows[1].Id, rows[1].Score));
        // The lowest score had to make room, which keeps the count at RowMax.
        Assert.DoesNotContain(rows, row => row.Score == BestScore - MainTowerScore.RowMax + 1);
    }
}
