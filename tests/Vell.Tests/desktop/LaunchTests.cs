namespace Vell.Tests;

/// <summary>The real program, started wrongly.</summary>
public class LaunchTests
{
    [Theory]
    [InlineData("No display", "--offline")]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed takes a whole number, not 'abc'.", "--seed", "abc")]
    [InlineData("The scenes are: ", "--scene", "Nowhere")]
    [InlineData("overwrites the account", "--scene", "DemoEquip")]
    [InlineData("Cannot use the data folder", "--serve", "0", "--data", "/dev/null/saves")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string reason, params string[] arguments)
    {
        var (exitCode, errors) = RealGame.RunWithoutDisplay(arguments);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
