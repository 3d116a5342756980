/*
 * Starts a crowd in its own process through CrowdProcess, hands it frames one at a time and checks
 * the figures of the pass it reports. AwaitReady comes before the first frame and EndPass after
 * the last; a kind that the process cannot make must surface in AwaitReady as a failure.
 */
namespace Vell.Tests;

/// <summary>A crowd of the growth scenario lives in a process of its own and runs each frame it is handed.</summary>
public sealed class CrowdProcessTests
{
    const int WarmUpFrames = 10;
    const int CountedFrames = 20;

    [Fact]
    public void A_crowd_runs_the_frames_handed_to_it_and_reports_its_pass()
    {
        using var crowd = new CrowdProcess(CrowdKind.Named("shots")!, 50);
        crowd.AwaitReady();
        // Frames -10 to -1 are uncounted and 0 to 19 counted, yet FramesRun must come to 30.
        for (var frame = -WarmUpFrames; frame < CountedFrames; frame++)
            crowd.Frame(isCounted: frame >= 0);
        var pass = crowd.EndPass();

        Assert.Equal(WarmUpFrames + CountedFrames, pass.FramesRun);
        Assert.True(pass.GameMedian > 0 && pass.BareMedian > 0, $"{pass}");
        Assert.True(pass.EntriesPerQuery > 0 && pass.LeaversEntriesLookedAt > 0, $"{pass}");
    }

    [Fact]
    public void A_crowd_that_its_process_cannot_make_is_reported_not_awaited()
    {
        var unknown = new CrowdKind("no such crowd", [1], Passes: 1, _ => throw new InvalidOperationException());
        using var crowd = new CrowdProcess(unknown, 1);

        var failure = Assert.Throws<PlayFailedException>(crowd.AwaitReady);
        Assert.Contains("ended before it answered, with status 1", failure.Message);
    }
}
