/*
 * Steers the stop menu and the item window with the pad alone. Press, from WindowPlay, lets the
 * game settle after each key, while Tap does not, and the closing-window test depends on that
 * difference.
 */
using static Vell.Constant;

namespace Vell.Tests;

public sealed class PadWindowTests
{
    [Fact]
    public void The_pad_throws_away_the_last_of_an_item_and_then_acts_on_the_next_one()
    {
        using var game = WindowPlay.Carrying((EnumItemId.GAS_Small, 1), (EnumItemId.GAS_Large, 2));
        game.Press(Pad.Start, Pad.South);
        Assert.True(game.Flags.DispItemWindow);

        // Select and South throw away the single small item. The next two presses of South must
        // then use a large one, without the selection being moved by hand.
        game.Press(Pad.Select, Pad.South);
        game.Press(Pad.South, Pad.South);

        Assert.Equal((0, 1), (game.Run.CountOf(EnumItemId.GAS_Small), game.Run.CountOf(EnumItemId.GAS_Large)));
        Assert.False(game.Flags.IsDispStopWindow);
    }

    [Fact]
    public void A_closing_window_takes_no_more_pad_keys()
    {
        using var game = WindowPlay.Carrying((EnumItemId.GAS_Small, 1));
        game.Press(Pad.Start, Pad.South);

        // Tapped and not pressed, so that South arrives while the window is still closing.
        game.Tap(Pad.East);
        game.Press(Pad.South);

        Assert.False(game.Flags.DispItemWindow || game.IsShown("UseWindow"));
    }

    [Fact]
    public void The_menu_wraps_around_and_presses_the_chosen_button()
    {
        using var game = TestGame.OnFloor();
        game.Press(Pad.Start);
        // The axis goes back to 0 between the pushes, so they count as two moves and not as one
        // long hold.
        foreach (float push in new[] { 1, 0, 1, 0 })
        {
            game.Input.SetAxis(Pad.CrossY, push);
            game.Step(2);
        }
        game.Press(Pad.South);
        Assert.True(game.IsShown("RetireWindow"));

        game.Press(Pad.East, Pad.Start, Pad.Start);
        Assert.False(game.Flags.IsDispStopWindow);
    }
}
