using static Vell.Kit;

namespace Vell;

/// <summary>The developer's panels on the screen of a run.</summary>
/// <param name="Window">Shown by the run controller while <c>DispDebugModeWindow</c> is set.</param>
/// <param name="Display">Hidden by the run controller at its creation.</param>
/// <param name="UpdateFlags">Where the time gate says why time is running.</param>
sealed record RunDebugPanels(SceneObject Window, SceneObject Display, UiText? UpdateFlags)
{
    public static RunDebugPanels Build(RunScreen screen) =>
        new(screen.Add(Group("DebugWindow").Hidden()).Owner, screen.Add(Group("DebugDisp")).Owner, null);
}
