namespace Vell.Tools;

// Staging the map generator.
public sealed partial class TestGame
{
    /// <summary>Runs one of the generator's builds, and steps until it has ended.</summary>
    public void Finish(Steps build)
    {
        var running = InThisGame(() => Maps.StartSequence(build));
        WaitUntil(() => running.IsDone, what: "a map to be built");
    }
}
