/*
 * Checks the rules of a run as plain calculations, without playing a floor: the bounce of a
 * landing, the odds of a bumper, the silver of a time attack and the choice of a thief. Expected
 * values are written out as numbers, so a change of balance has to be made here too.
 */
using static Vell.GameMain;

namespace Vell.Tests;

public class RunRulesTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(23)]
    public void A_landing_bounces_to_a_third_and_a_ninth_at_any_frame_rate(int framesPerSecond)
    {
        // Sampled frame by frame until the height is null, which marks the end of the landing.
        var heights = Enumerable
            .Range(0, 1000)
            .Select(frame => MachineThrow.LandingHeight((float)frame / framesPerSecond))
            .TakeWhile(height => height is not null)
            .ToList();
        // A peak is higher than the sample before and no lower than the one after, so two equal
        // samples at the top count once. The ends are left out, which excludes the starting height
        // of 10.
        var peaks = heights.Where(
            (height, i) => i > 0 && i < heights.Count - 1 && height > heights[i - 1] && height >= heights[i + 1]
        );

        Assert.Equal(10, heights[0]);
        Assert.Equal([3.3, 1.1], peaks.Select(peak => Math.Round(peak!.Value, 1)));
    }

    [Theory]
    [InlineData(7, false, new[] { 50, 30, 10, 10 })]
    [InlineData(16, false, new[] { 50, 30, 20, 0 })]
    [InlineData(7, true, new[] { 60, 40, 0, 0 })]
    public void A_bumper_never_leads_back_to_a_guard_or_on_from_another_bumper(
        int floor,
        bool reachedByBumper,
        int[] weights
    )
    {
        var odds = BumperOdds.On(floor, reachedByBumper);

        // Weights stand in the order of the enum and a move without an entry counts as 0. Each row
        // adds up to 100.
        Assert.Equal(weights, Enum.GetValues<EnumBumperMove>().Select(move => odds.GetValueOrDefault(move)));
    }

    [Theory]
    [InlineData(1, 9, 50)]
    [InlineData(1, 10, 100)]
    [InlineData(3, 50, 600)]
    [InlineData(1, 100, 300)]
    public void Time_attack_silver_grows_with_floor_and_level(int floor, int level, int silver) =>
        Assert.Equal(silver, TimeAttack.BaseSilver(floor, level));

    [Fact]
    public void A_thief_takes_the_amulet_first_then_loose_things_and_never_what_is_equipped()
    {
        using var game = new TestGame();
        var run = Carrying(
            new(EnumItemId.GreenAmulet, 1),
            new(EnumItemId.MachineGun, 40),
            new(EnumItemId.Beam, 25),
            new(EnumItemId.GAS_Small, 2)
        );

        var loot = Enumerable.Range(0, 5).Select(_ => run.LoseToThief()).ToList();

        Assert.Equal((EnumItemId.GreenAmulet, 1), loot[0]);
        // Sorted because the order of these three thefts is not fixed. Gas goes one at a time, the
        // beams as a whole stack of 25.
        Assert.Equal([(EnumItemId.GAS_Small, 1), (EnumItemId.GAS_Small, 1), (EnumItemId.Beam, 25)], loot[1..4].Order());
        // Only the equipped machine gun is left by the fifth theft, so the thief gets nothing.
        Assert.Equal(EnumItemId.None, loot[4].Id);
        Assert.Equal(40, run.CountOf(EnumItemId.MachineGun));
    }

    static CaptureTowerSaveData Carrying(params ItemPossessionData[] items) =>
        NewRun.Create(EnumTowerMode.Main, EnumMachineType.Normal, _ => 1, items);
}
