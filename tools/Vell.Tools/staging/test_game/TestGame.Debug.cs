namespace Vell.Tools;

// The developer's window of a run.
public sealed partial class TestGame
{
    /// <summary>Starts a run in developer mode.</summary>
    public void StartDebugRun(RunSetup setup)
    {
        Game.Settings.Override(VellGame.DebugSetting, bool.TrueString);
        StartRun(setup);
    }

    /// <summary>Opens the window, if it is closed, and turns to a tab.</summary>
    public void OpenDebugTab(string tab)
    {
        if (!Flags.DispDebugModeWindow)
            Tap(Key.F1);
        Step(2);
        Click($"{tab}Tab");
    }

    /// <summary>Picks the entry of a dropdown that shows the text.</summary>
    public void Choose(string dropdown, string option)
    {
        var index = Shown(dropdown).Require<UiDropdown>().Options.ToList().IndexOf(option);
        Click(dropdown);
        Click($"Option{index}");
    }
}
