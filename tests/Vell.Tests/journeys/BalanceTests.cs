namespace Vell.Tests;

/// <summary>Each weapon and each machine has something that makes it worth choosing.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void No_weapon_or_machine_is_beaten_by_another_at_everything()
    {
        var comparison = Comparison.Measure();

        Assert.Equal(28, comparison.Weapons.Count);
        Assert.Equal(4, comparison.Machines.Count);
        Assert.Empty(comparison.Beaten.Select(pair => $"{pair.Better.Name} beats {pair.Worse.Name}"));
    }
}
