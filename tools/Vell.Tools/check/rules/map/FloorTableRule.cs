/*
 * Compares three tables with the floors 1 to TopFloor. Factors and rewards are matched floor by
 * floor, while colours are shared by blocks of floors and so are checked by how far they reach.
 */
namespace Vell.Tools;

/// <summary>Every floor of the main tower has its enemy factors, its reward and its colours.</summary>
public sealed class FloorTableRule : ContentRule
{
    const int TopFloor = 100;

    protected override void Check()
    {
        var floors = Enumerable.Range(1, TopFloor).ToList();

        var factors = new EnemyRevisionInfos();
        RequireOneRowEach(factors.Path, floors, factors.Datas.Select(row => row.Floor));
        foreach (var row in factors.Datas)
            Require(
                row is { HP: > 0, Attack: > 0, Score: > 0, Silver: > 0 },
                factors.Path,
                row.Floor,
                "has a factor of 0"
            );

        var rewards = new TraverseRewardTable();
        RequireOneRowEach(rewards.Path, floors, rewards.Rows.Select(row => row.Floor));

        var colors = new FloorColors();
        // With 9 rows of 10 floors, say, the colours would end at floor 90, and 91 would be
        // reported as the first floor without any.
        var coloredFloors = colors.Table.Count * FloorColors.FloorsPerRow;
        Require(coloredFloors >= TopFloor, colors.Path, coloredFloors + 1, "has no colours");
    }
}
