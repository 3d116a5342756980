/*
 * Measures how much memory the run's screenshots take while the player fires. The test fires a
 * short burst to warm up, then a long one, and compares the bytes allocated in between with the
 * size of one picture. Each burst ends when the screenshot file appears.
 */
using static Vell.Tests.Cockpit;

namespace Vell.Tests;

public sealed class ScreenshotTests
{
    const int ShotsBetweenCaptures = 100;

    [Fact]
    public void A_run_takes_its_screenshots_while_firing_in_the_memory_of_one_picture()
    {
        using var game = Start();
        var shots = 0;
        game.Find<AttackButtonArea>().AttackEvent.Subscribe(_ => shots++);
        var file = Path.Combine(CaptureManager.SavePath, TweetScreenShotFileName);
        var pictureBytes = game.Input.ScreenSize.X * game.Input.ScreenSize.Y * Texture.BytesPerPixel;

        // The first 20 shots get one-time allocations, such as a buffer for the picture, out of
        // the way before the count starts.
        FireUntilCaptured(ShotsBetweenCaptures / 5);
        // Without this the old file would end the next wait at once.
        File.Delete(file);
        var before = GC.GetAllocatedBytesForCurrentThread();
        FireUntilCaptured(ShotsBetweenCaptures);

        // Less than half a picture over 100 shots means that no new full-size buffer was allocated
        // on this thread.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, pictureBytes / 2);

        // Time stands still as soon as the trigger is let go, and the screenshot is taken then.
        void FireUntilCaptured(int moreShots)
        {
            var goal = shots + moreShots;
            game.Input.Press(Key.Space);
            game.WaitUntil(() => shots >= goal, seconds: 60, what: "the shots");
            game.Input.Release(Key.Space);
            game.WaitUntil(() => File.Exists(file), what: "the screenshot");
        }
    }
}
