/*
 * Feeds raw key and stick events to a game's input and steps frame by frame, since what a caller
 * can read changes only with a step.
 */
namespace Vell.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_press_shorter_than_a_frame_is_still_seen()
    {
        using var game = new GameDriver();
        game.Input.Press(Key.E);
        game.Input.Release(Key.E);

        // Both events came before this frame, so the release is held back until the next one.
        game.Step();
        Assert.True(game.Input.WentDown(Key.E) && game.Input.IsHeld(Key.E));
        game.Step();
        Assert.True(game.Input.WentUp(Key.E) && !game.Input.IsHeld(Key.E));
    }

    [Fact]
    public void The_last_device_used_holds_and_the_other_is_let_go_first()
    {
        using var game = new GameDriver();
        var input = game.Input;
        input.Press(Key.W);
        // A stick at 0.3 is too slight to take over from the keyboard, and it reads as 0.
        input.SetAxis(Pad.LeftX, 0.3f);
        Assert.Equal((false, true, 0f), Next());

        // A change of device takes two frames: the first lets go of the old device, and the second
        // brings in the new one.
        input.SetAxis(Pad.LeftX, 1f);
        Assert.Equal((false, false, 0f), Next());
        Assert.Equal((true, false, 1f), Next());

        input.Press(Key.W);
        Assert.Equal((true, false, 0f), Next());
        Assert.Equal((false, true, 0f), Next());

        input.UnplugPad();
        Assert.Equal((false, true, 0f), Next());

        (bool Pad, bool Key, float Stick) Next()
        {
            game.Step();
            return (input.IsPadConnected, input.IsHeld(Key.W), input.Axis("Axis 1"));
        }
    }
}
