using static Vell.Kit;

namespace Vell;

/// <summary>The drawer of assist posts on the screen of a run, and its windows.</summary>
static class RunAssists
{
    /// <returns>The drawer, which the run controller shows to a signed-in player in the main tower.</returns>
    public static SceneObject Build(RunScreen screen) => screen.Timeline.Owner.AddChild(Group("TwitterArea").Owner);

    public static void Bind(Bindings bind) { }
}
