/*
 * Checks that the machine drives by keyboard, mouse and pad, and that the world stands still once
 * the input ends. Most checks go through AssertDrivesAhead, which is handed the input as an
 * action, runs it on a cleared strip and judges both the way covered and the time scale. Slide
 * supplies the mouse version of such an input. Settings and key assignments are made before the
 * run starts, so that it begins with them.
 */
using static Vell.Constant;

namespace Vell.Tests;

public class DrivingTests
{
    public static TheoryData<EnumMachineType> Machines => [.. MachineLevels.Kinds];

    /// <summary>
    /// The action must let go of its keys before it returns, because time has to be at a standstill
    /// at the end. The way must be over 1 along Z and stray less than 0.2 along X.
    /// </summary>
    static void AssertDrivesAhead(TestGame game, Action drive)
    {
        game.ClearTheWay();
        var start = game.Machine.Transform.Position;
        drive();
        // Two steps let the released input be noticed before the time scale is read.
        game.Step(2);
        var way = game.Machine.Transform.Position - start;
        Assert.True(way.Z > 1 && MathF.Abs(way.X) < 0.2f, $"It went {way}.");
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// The pointer moves 60 upwards in two stages and is then held, so the drive lasts 0.7 seconds
    /// before the release.
    /// </summary>
    static void Slide(TestGame game, Vector2 from)
    {
        game.PressMouse(from);
        game.MoveMouse(from + new Vector2(0, 30));
        game.MoveMouse(from + new Vector2(0, 60));
        game.Wait(seconds: 0.7f);
        game.ReleaseMouse();
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Keys_and_mouse_drive_in_every_move_mode_and_time_stops_with_them(EnumMachineType machine)
    {
        foreach (var mode in Enum.GetValues<EnumMoveMode>())
        {
            using var game = new TestGame();
            SystemData.GetInstance().Settings = SystemDataSettings.Default with { MoveMode = mode };
            game.StartRun(new RunSetup { Machine = machine });

            AssertDrivesAhead(game, () => game.Hold(Key.W, seconds: 0.7f));
            // The virtual pad reacts to a press on itself, so the slide starts at its centre. In
            // the other modes it starts at a fixed point on the screen.
            var start =
                mode == EnumMoveMode.VirtualPadOcta
                    ? game.Find<VirtualPadArea>().Rect.Bounds.Center
                    : new Vector2(980, 500);
            AssertDrivesAhead(game, () => Slide(game, start));
        }
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_pad_that_was_set_up_drives_turns_and_fires_after_a_restart(EnumMachineType machine)
    {
        using var game = new TestGame();
        game.Open("KeyConfig");
        game.SetUpStick(EnumStickType.Left, Pad.LeftY, Pad.LeftX);
        game.SetUpStick(EnumStickType.Right, Pad.RightY, Pad.RightX);
        game.Click("SetAttack1");
        game.Tap(Pad.West);
        game.Follow("HomeButton", MenuScenes.Hub);
        game.Relaunch();
        game.StartRun(new RunSetup { Machine = machine });
        // West was given to the first attack, and South is now expected on the second. Reading it
        // after the relaunch shows that the assignment was saved.
        Assert.Equal(Pad.South, SystemData.GetInstance().Data.KeyConfigTable[EnumKeyConfigType.Attack2]);

        AssertDrivesAhead(game, () => game.Push(Pad.LeftY, seconds: 0.7f));
        game.Push(Pad.RightX);
        Assert.Equal(90, game.Machine.Transform.Forward.Yaw, tolerance: 1);
        var shots = 0;
        using var counting = game.Find<AttackButtonArea>().AttackEvent.Subscribe(_ => shots++);
        game.Hold(Pad.West, seconds: 0.2f);
        Assert.NotEqual(0, shots);

        // The stick is left slightly off centre while the W key drives. The limit on X in the
        // check shows that it doesn't pull the machine aside.
        game.Input.SetAxis(Pad.LeftX, 0.3f);
        AssertDrivesAhead(game, () => game.Hold(Key.W, seconds: 0.7f));
        // Unplugged with the axis still at 0.3, to show that a value left over from the pad does
        // not disturb the keyboard.
        game.Input.UnplugPad();
        AssertDrivesAhead(game, () => game.Hold(Key.W, seconds: 0.7f));
    }

    [Fact]
    public void Steering_and_firing_work_together_and_the_world_stands_without_them()
    {
        using var game = TestGame.OnFloor();
        AssertDrivesAhead(game, () => game.Hold([Key.W, Key.Space], seconds: 0.7f));
        var shot = game.FindAll<AttackBase>()[^1];
        var position = shot.Transform.Position;

        // Nothing is pressed for two seconds, so a shot in flight must hang exactly where it was.
        game.Wait(seconds: 2);

        Assert.Equal(position, shot.Transform.Position);
    }

    [Fact]
    public void A_key_held_through_a_window_drives_again_when_it_closes()
    {
        using var game = TestGame.OnFloor();
        AssertDrivesAhead(
            game,
            () =>
            {
                // Pressed without a release, so the key stays down while the item window opens and
                // closes. The Hold afterwards drives on with it and lets it go at the end.
                game.Input.Press(Key.W);
                game.Step(2);
                game.Tap(Key.E);
                game.Dismiss("ItemWindow");
                game.Hold(Key.W, seconds: 0.7f);
            }
        );
    }
}
