/*
 * Checks that sixty settled frames on floor 79 allocate no managed memory on the test's thread.
 */
namespace Vell.Tests;

public sealed class QuietFrameTests
{
    const int BusiestFloor = 79;

    [Fact]
    public void A_frame_of_a_run_in_which_nothing_moves_allocates_nothing()
    {
        using var game = TestGame.InRun(new RunSetup { Floor = BusiestFloor, Levels = 100 });
        game.RunWorld(seconds: 8);
        // Stepping once before the first reading keeps first-use allocations out of the count.
        game.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
