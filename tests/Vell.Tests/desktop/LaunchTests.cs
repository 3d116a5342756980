using Vell.Desktop;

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

    [Fact]
    public void Serving_ends_with_a_failure_and_its_cause_when_the_services_cannot_start()
    {
        using var data = new ScratchFolder();
        File.WriteAllText(Path.Combine(data.Path, Path.GetDirectoryName(LocalServicesSetup.DatabaseFile)!), "");

        var (exitCode, errors) = RealGame.RunWithoutDisplay("--serve", "0", "--data", data.Path);

        Assert.Equal(1, exitCode);
        Assert.Contains("The local services did not start", Assert.Single(errors.Trim().Split('\n')));
        Assert.Contains("did not start", File.ReadAllText(Path.Combine(data.Path, "vell.log")));
    }
}
