namespace Vell.Tools;

/// <summary>What one crowd read in one pass of the growth scenario, as its own process reports it.</summary>
/// <param name="GameMedian">The middle of its frames, in milliseconds.</param>
/// <param name="BareMedian">The middle of the bare steps taken straight after them, in milliseconds.</param>
/// <param name="MedianInBareFrames">The middle of its frames, each in the bare step taken straight after it.</param>
/// <param name="EntriesPerQuery">The entries of the grid's cells that a query of its game has looked at, on average.</param>
/// <param name="LeaversEntriesLookedAt">What the engine's lists looked at to take out leavers, in every frame of the pass.</param>
/// <param name="FramesRun">Every frame of the pass, the warm-up's too, as the leavers' entries were counted in all.</param>
public sealed record CrowdPass(
    double GameMedian,
    double BareMedian,
    double MedianInBareFrames,
    double EntriesPerQuery,
    long LeaversEntriesLookedAt,
    int FramesRun
);
