/*
 * Checks the files that the debug tools write: error reports as pictures, display settings and the
 * level table. The tests act through the log handler or the debug panels, then read the result
 * back from the game's files.
 */
using Vell.Debug;

namespace Vell.Tests;

public class DebugFileTests
{
    [Theory]
    [InlineData("   at Tower.Climb()", 1)]
    [InlineData("   at Tower.Climb()\n", 63)]
    [InlineData("   at Tower.Climb() in 塔.cs\n", 500)]
    public void Another_program_reads_an_error_report(string line, int lines)
    {
        using var game = new TestGame();
        var trace = string.Concat(Enumerable.Repeat(line, lines));
        var reports = game.Find<DebugErrorQr>();

        // A warning must leave no picture, so the single one found later comes from the exception.
        reports.HandleLog("Only a warning", trace, LogType.Warning);
        Assert.Empty(game.Game.Files.List(DebugErrorQr.Folder));
        reports.HandleLog("It broke", trace, LogType.Exception);

        var picture = Assert.Single(Directory.GetFiles(game.Game.Files.PathOf(DebugErrorQr.Folder)));
        var read = Zbar.Read(picture);
        // The text read is the expected start here, so a long report may be cut off but not
        // altered. The 500 lines make 14000 characters, of which at least 2000 must survive.
        Assert.StartsWith(read, $"It broke\n{trace}");
        Assert.True(read.Length >= Math.Min(trace.Length, 2000), $"Only {read.Length} characters were read.");
    }

    [Fact]
    public void Unreadable_settings_give_the_default_and_the_panel_saves_new_ones()
    {
        using var game = new TestGame();
        game.Game.Files.Replace(DebugData.FileName, "<DebugSave");
        game.StartDebugRun(new RunSetup());
        game.OpenDebugTab("Display");
        var slider = game.Find<DebugDispSettingChange>()._EnemyActiveSlider;
        // The cut-off XML is not an error for the panel, which shows the default of 10.
        Assert.Equal(10, slider.Value);

        slider.Value = 24;
        game.Click("SaveSettings");

        Assert.Contains("<EnemyActiveDistance>24</EnemyActiveDistance>", game.Game.Files.ReadText(DebugData.FileName));
    }

    [Fact]
    public void The_level_panel_rewrites_the_level_file_but_never_creates_it()
    {
        using var game = new TestGame();
        game.StartDebugRun(new RunSetup { Levels = 7 });
        game.OpenDebugTab("Levels");
        game.Click("WriteLevels");
        Assert.False(game.Game.Files.Exists(DebugLevelSave.FileName));

        game.Game.Files.Replace(DebugLevelSave.FileName, "<DebugLevelSave />");
        game.Click("WriteLevels");
        // The replaced file held no rows, so all ten sevens come from the run's levels.
        Assert.Equal(Enumerable.Repeat(7, 10), DebugLevelSave.Load()!.LevelTable.Values);
    }
}
