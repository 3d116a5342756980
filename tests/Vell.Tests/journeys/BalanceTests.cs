/*
 * Compares the game's weapons and machines by their measured qualities and expects no pair in
 * which one dominates the other. A second test checks that rule on two invented weapons.
 */
namespace Vell.Tests;

/// <summary>Each weapon and each machine has something that makes it worth choosing.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void No_weapon_or_machine_is_beaten_by_another_at_everything_nor_a_weapon_at_all_but_weight()
    {
        var comparison = Comparison.Measure();

        // The counts keep the empty lists below from passing merely because nothing was measured.
        Assert.Equal(28, comparison.Weapons.Count);
        Assert.Equal(4, comparison.Machines.Count);
        Assert.Empty(comparison.Beaten.Select(pair => $"{pair.Better.Name} beats {pair.Worse.Name}"));
        Assert.Empty(comparison.BeatenButForWeight.Select(pair => $"{pair.Better.Name} beats {pair.Worse.Name}"));
    }

    [Fact]
    public void A_weapon_that_is_better_only_for_a_lighter_pack_is_beaten_but_for_weight()
    {
        var heavy = Weapon("Heavy", harm: 2, weight: 5);
        var light = Weapon("Light", harm: 1, weight: 1);

        // Heavy wins on harm, 2 to 1, and Light on weight, 1 to 5; with weight set aside, only
        // Heavy's win remains.
        Assert.Empty(Choice.Dominations([heavy, light]));
        Assert.Equal([(heavy, light)], Choice.Dominations([heavy, light], setAside: Comparison.Weight));

        static Choice Weapon(string name, float harm, float weight) =>
            new(name, [new("single", harm), new(Comparison.Weight, weight, MoreIsBetter: false)]);
    }
}
