/*
 * Covers the spending of level-up points: the plan that allots them, the windows that commit them,
 * and the gauge that shows a level. LevelPlan is tested on plain numbers, while the other tests
 * need a game, since they press buttons, read drawn quads or step a gauge placed on a screen.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class LevelUpTests
{
    [Fact]
    public void Auto_allot_raises_the_lowest_first_and_keeps_what_it_cannot_spend()
    {
        var levels = ParameterLooks.Listed.ToDictionary(type => type, _ => 10);
        (levels[EnumParameterType.Hp], levels[EnumParameterType.Capacity], levels[EnumParameterType.ShotAttack]) = (
            5,
            3,
            3
        );

        // The two parameters at 3 go first, and the earlier in the list wins a tie: 3,3 becomes
        // 4,3, then 4,4, then 5,4. That spends 2 and 1 points, and Hp at 5 gets none.
        var plan = new LevelPlan(levels, points: 3, _ => 100);
        plan.AutoAllot();
        Assert.Equal([0, 2, 1, 0, 0, 0, 0, 0, 0, 0], ParameterLooks.Listed.Select(plan.PointsIn));

        // With a limit of 10 there is room for 5 + 7 + 7 = 19 points, so 11 of the 30 are kept.
        plan = new LevelPlan(levels, points: 30, _ => 10);
        plan.AutoAllot();
        Assert.Equal((11, 10), (plan.Points, plan.ColTotalLevel()));
    }

    [Fact]
    public void Closing_commits_the_points_spent_and_they_cannot_be_taken_back_later()
    {
        using var game = WindowPlay.Carrying((EnumItemId.LevelUp, 3));
        game.ClickThrough("ItemButton", "ItemWindow/LevelUp", "LevelUpWindow/Hp", "Up", "Up", "Up");
        AssertDimmed(game, "ParameterWindow/Up");
        // Down takes back one of the three points before closing, which is why Hp ends at 3 with
        // one item left. After the commit that level is the lowest Down may reach.
        game.ClickThrough("Down", "ParameterWindow/Close", "LevelUpWindow/OK");

        Assert.Equal((3, 1), (game.Run.LevelTable[EnumParameterType.Hp], game.Run.CountOf(EnumItemId.LevelUp)));
        game.ClickThrough("ItemWindow/LevelUp", "LevelUpWindow/Hp");
        AssertDimmed(game, "ParameterWindow/Down");
    }

    /// <summary>A button that cannot be used still shows its arrow, faintly, and the mouse cannot press it.</summary>
    static void AssertDimmed(TestGame game, string button)
    {
        Assert.False(game.CanClick(button));
        var bounds = game.Shown(button).Rect.Bounds;
        var list = new UiDrawList();
        game.Game.Ui.Draw(list);
        // Draws the interface into a list of its own and picks the bright quads that start inside
        // the button. An alpha between 0.2 and 0.5 tells a faint arrow from a missing or a full
        // one.
        var arrow = list.Quads.ToArray().Where(quad => bounds.Contains(quad.A.Position) && quad.A.Color.B > 0.9f);
        Assert.Contains(arrow, quad => quad.A.Color.A is > 0.2f and < 0.5f);
    }

    /// <summary>
    /// A large star stands for 50 levels, a small one for 10, and the blocks for the rest: 67 is 50
    /// + 10 + 7. At 50 and 100 the blocks stay full at 10 and do not drop to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(50, 1, 0, 10)]
    [InlineData(67, 1, 1, 7)]
    [InlineData(100, 2, 0, 10)]
    public void A_gauge_shows_a_level_as_stars_and_blocks(int level, int large, int small, int blocks)
    {
        using var game = new TestGame();
        var gauge = LevelUpItemGauge.Build(EnumParameterType.Hp);
        game.Add(Kit.Screen(gauge));
        gauge.Level = level;
        game.Step();

        var meter = gauge._Meter;
        Assert.Equal(large, meter._LevelFiftyStar.Count(star => star.IsActive));
        Assert.Equal(small, meter._LevelTenStar.Count(star => star.IsActive));
        Assert.Equal(blocks, meter._LevelGauge.Value);
        Assert.Equal(level == 100, gauge._LevelText.Color == Palette.Red);
    }
}
