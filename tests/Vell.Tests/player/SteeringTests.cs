/*
 * Checks how keys, mouse, pad and the on-screen sight turn into movement, facing and shots, and
 * that time stops when the steering does. Most tests start a run through Start, feed raw input
 * through game.Input or its helpers, and compare the distance from game.Travel or the machine's
 * forward vector with an expected direction. Screen x and y correspond to world x and z in these
 * comparisons. The two pad set-up tests begin in the key configuration scene instead and relaunch
 * the game, so they also cover what is stored in SystemData.
 */
using static Vell.Constant;
using static Vell.Constant.EnumMoveMode;
using static Vell.Tests.Cockpit;

namespace Vell.Tests;

public sealed class SteeringTests
{
    /// <summary>
    /// Starting point for slides and clicks on the screen; only the VirtualPadOcta case starts on
    /// the pad's centre instead.
    /// </summary>
    static readonly Vector2 FreeField = new(900, 200);

    [Theory]
    [InlineData(EnumMachineType.Normal, FreeMove)]
    [InlineData(EnumMachineType.Tachikoma, ScreenSlideOcta)]
    [InlineData(EnumMachineType.Tank, VirtualPadOcta)]
    [InlineData(EnumMachineType.Hover, ScreenSlideQuad)]
    [InlineData(EnumMachineType.Normal, VirtualPadQuad)]
    public void Keys_mouse_and_pad_each_drive_the_machine_and_leave_time_standing(
        EnumMachineType kind,
        EnumMoveMode mode
    )
    {
        using var game = Start(new RunSetup { Machine = kind }, mode);
        var start = game.Machine.Transform.Position;
        Assert.InRange(MachineModels.Of(kind).Mesh.TriangleCount, 1000, 3000);

        game.Input.Press(Key.W);
        // The machine gets 0.45 seconds to reach full speed, so that the next 0.1 seconds can be
        // compared with Stats.Speed alone.
        game.Wait(0.45f);
        Assert.Equal(game.Machine.Stats.Speed * 0.1f, game.Travel(0.1f).Z, 0.02f);
        game.Input.Release(Key.W);
        AssertAtRest();

        // A slide 14 degrees off upwards is followed exactly, or snapped where there are eight directions.
        game.PressMouse(mode == VirtualPadOcta ? game.Shown("VirtualPad").Rect.Bounds.Center : FreeField);
        // Both moves have the same ratio, 3 to 12 and 20 to 80, so the slide keeps one angle
        // throughout. The expected vector (1, 0, 4) is that same angle on the ground.
        game.MoveMouse(game.Input.MousePosition + new Vector2(3, 12));
        game.MoveMouse(game.Input.MousePosition + new Vector2(20, 80));
        var expected = mode is ScreenSlideOcta or VirtualPadOcta ? Vector3.Forward : new Vector3(1, 0, 4);
        AssertAlong(expected, game.Travel(0.35f));
        AssertAlong(expected, game.Machine.Transform.Forward);
        game.ReleaseMouse();
        AssertAtRest();

        // Each stick gets its own pair of axes. The left one then drives forward while the right
        // one turns the machine left, which shows that travel and facing are independent.
        var sticks = SystemData.GetInstance().Data.StickConfigTable;
        (sticks[EnumStickType.Left], sticks[EnumStickType.Right]) = (
            new("Axis 1", "Axis 2", 1, 1),
            new("Axis 3", "Axis 4", 1, 1)
        );
        game.Input.SetAxis(Pad.LeftY, 0.6f);
        game.Input.SetAxis(Pad.RightX, -1);
        AssertAlong(Vector3.Forward, game.Travel(0.3f));
        AssertAlong(Vector3.Left, game.Machine.Transform.Forward);
        // The axes are never set back to zero, so pulling the plug alone has to bring the machine
        // to rest.
        game.Input.UnplugPad();
        AssertAtRest();

        game.Input.Press(Key.UpArrow);
        AssertAlong(Vector3.Forward, game.Travel(0.35f));

        // Besides checking that time has stopped, this puts the machine back at its start, so each
        // kind of input begins from the same place.
        void AssertAtRest()
        {
            game.Step(4);
            Assert.Equal(0, Time.Scale);
            game.PlaceMachine(start);
        }
    }

    /// <summary>
    /// In FreeMove the border lies above 1 and no higher than 1.5, since 1.5 steers and 1 does not.
    /// </summary>
    [Theory]
    [InlineData(ScreenSlideOcta, 2, true)]
    [InlineData(FreeMove, 1.5f, true)]
    [InlineData(FreeMove, 1, false)]
    public void A_slide_of_a_pixel_and_a_half_steers(EnumMoveMode mode, float length, bool steers)
    {
        using var game = Start(mode: mode);

        game.PressMouse(FreeField);
        game.MoveMouse(FreeField + new Vector2(0, length));
        var travel = game.Travel(0.3f);
        game.ReleaseMouse();

        Assert.Equal(steers, travel.Z > 0.1f);
    }

    [Fact]
    public void Held_keys_outlast_a_stray_click_a_window_and_a_change_of_floor()
    {
        using var game = Start();
        var start = game.Machine.Transform.Position;
        int shots = 0;
        // The subscription is made once, so the count after the change of floor still depends on
        // it.
        game.Find<AttackButtonArea>().AttackEvent.Subscribe(_ => shots++);
        // W and Space are not released again in this test; each later check has to find them still
        // in effect.
        game.Input.Press(Key.W);
        game.Input.Press(Key.Space);
        game.Step(2);

        // The drag points left, so driving forward afterwards shows that the held W has taken over
        // again.
        game.Drag(FreeField, FreeField + new Vector2(-80, 0));
        AssertDrivesAndFires();

        game.Tap(Key.E);
        game.Step(10);
        // W is still down, yet the open item window must keep the machine in place.
        Assert.Equal(Vector3.Zero, game.Travel(0.2f));
        game.Tap(Key.Escape);
        game.WaitUntil(() => !game.Flags.DispItemWindow);
        AssertDrivesAndFires();

        game.NextFloor();
        game.ClearTheWay();
        // The new floor has its own starting place, and AssertDrivesAndFires puts the machine back
        // to whatever start holds.
        start = game.Machine.Transform.Position;
        AssertDrivesAndFires();

        void AssertDrivesAndFires()
        {
            game.PlaceMachine(start);
            shots = 0;
            AssertAlong(Vector3.Forward, game.Travel(0.4f));
            Assert.NotEqual(0, shots);
        }
    }

    [Fact]
    public void Facing_survives_an_uneven_release_and_the_shot_lock_and_follows_the_sight()
    {
        using var game = Start();
        game.Input.Press(Key.W);
        game.Input.Press(Key.D);
        game.Step(5);
        // D is let go two steps before W. The facing must stay on the diagonal instead of turning
        // to the key that remains for that moment.
        game.Input.Release(Key.D);
        game.Step(2);
        game.Input.Release(Key.W);
        game.Step(2);
        AssertAlong(new(1, 0, 1), game.Machine.Transform.Forward);

        game.Tap(Key.L);
        game.Wait(0.3f);
        // W alone would turn the machine forward; after the tap on L, with J held as well, the
        // diagonal facing has to stay.
        game.Hold([Key.J, Key.W], 0.2f);
        AssertAlong(new(1, 0, 1), game.Machine.Transform.Forward);

        game.Wait(1.5f);
        var (place, centre) = (game.Machine.Transform.Position, game.Shown("AimLine").Rect.Position);
        // The drag ends 120 left of and 60 below the AimLine position, which gives the facing (-2,
        // 0, -1).
        game.Drag(game.Shown("AimPointer").Rect.Position, centre + new Vector2(-120, -60));
        AssertAlong(new(-2, 0, -1), game.Machine.Transform.Forward);
        Assert.Equal(place, game.Machine.Transform.Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_press_on_the_sight_or_just_beside_it_aims_all_round_and_never_drives(int width, int height)
    {
        // The sight's ticks reach 26 units from its middle; a press well beyond them is still meant for it.
        const float BesideTheTicks = 42;
        // Eight presses lie 45 degrees apart around the sight, and each drag also moves the sight
        // 45 degrees on round the machine.
        const int Presses = 8;
        using var game = Start();
        game.Input.ScreenSize = new Int2(width, height);
        game.Hold(Key.W, 0.2f);
        game.Wait(1.5f);
        // Taken once before the loop, so even a small drift that adds up over the presses would
        // show.
        var place = game.Machine.Transform.Position;

        for (var press = 0; press < Presses; press++)
        {
            // Both positions are read again each round because the previous drag has moved the
            // sight.
            var (sight, machine) = (game.Shown("AimPointer").Rect.Position, game.Shown("AimLine").Rect.Position);
            var beside = sight + Turned(Vector2.UnitX, 360f * press / Presses) * BesideTheTicks;
            var facing = game.Machine.Transform.Forward;

            game.Drag(beside, machine + Turned(sight - machine, 360f / Presses));

            Assert.Equal(place, game.Machine.Transform.Position);
            // The range leaves 25 degrees on either side of the 45 that the drag asks for.
            Assert.InRange(Vector3.Angle(facing, game.Machine.Transform.Forward), 20, 70);
        }

        // Positive degrees turn from x towards y, so the unit x vector turned by 90 becomes the
        // unit y vector.
        static Vector2 Turned(Vector2 way, float degrees) =>
            Vector2.Transform(way, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));
    }

    [Fact]
    public void A_release_under_the_aim_lock_stops_time_once_the_lock_lifts()
    {
        using var game = Start();
        game.Input.Press(Key.W);
        game.Step(3);
        game.Find<PlayerController>().OffAimMode(true);
        // The key goes up while the lock is on. No further input follows, so lifting the lock must
        // itself lead to the stop.
        game.Input.Release(Key.W);
        game.Step(3);

        game.Find<PlayerController>().ChangeAimModeLock(false);
        game.Step(2);

        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// Angles count from Right, with Up at 90. Each border given here goes to the direction farther
    /// from Right: 22.5 to UpRight, -22.5 to DownRight and -157.5 to Left. Without diagonals the
    /// same holds at 45 and -135.
    /// </summary>
    [Theory]
    [InlineData(22.5f, true, EnumMoveDirection.UpRight)]
    [InlineData(-22.5f, true, EnumMoveDirection.DownRight)]
    [InlineData(-157.5f, true, EnumMoveDirection.Left)]
    [InlineData(44, false, EnumMoveDirection.Right)]
    [InlineData(45, false, EnumMoveDirection.Up)]
    [InlineData(-135, false, EnumMoveDirection.Left)]
    public void Borders_between_directions(float angle, bool hasDiagonals, EnumMoveDirection expected) =>
        Assert.Equal(expected, MoveDirections.Nearest(angle, hasDiagonals));

    [Fact]
    public void A_pad_set_up_on_its_screen_drives_and_fires_after_a_restart()
    {
        using var game = new TestGame(KeyConfigScene.Name);
        game.Click("SetLeft");
        game.Wait(0.3f);
        // Axis 12 is pushed to -0.75 here, and -1 on it has to mean forward after the relaunch, so
        // both the axis and its sign must be stored.
        foreach (var (axis, push) in new[] { (9, 0.74f), (12, -0.75f), (11, 1f) })
        {
            game.Input.SetAxis(axis, push);
            game.Step(4);
        }
        game.Input.UnplugPad();
        game.Wait(0.3f);
        game.Click("SetAttack1");
        game.Step();
        game.Tap(Pad.West);
        game.Step(3);
        // Attack1 takes West and its former button, South, passes to Attack2, so no button serves
        // both.
        Assert.Equal(Pad.South, SystemData.GetInstance().Data.KeyConfigTable[EnumKeyConfigType.Attack2]);
        game.Tap(Key.Escape);
        game.WaitForScene(MenuScenes.Settings);

        game.Relaunch();
        game.Step();
        game.StartRun(new RunSetup());
        game.ClearTheWay();
        game.Input.SetAxis(12, -1);
        game.Input.Press(Pad.West);

        AssertAlong(Vector3.Forward, game.Travel(0.3f));
        Assert.True(game.Button(AttackButton.EnumButtonPosition.Attack1).IsPush);
    }

    [Theory]
    [InlineData(EnumLanguageSetting.En)]
    [InlineData(EnumLanguageSetting.Jp)]
    public void The_pad_set_up_takes_pad_buttons_only_so_no_key_does_two_things(EnumLanguageSetting language)
    {
        using var game = new TestGame(KeyConfigScene.Name);
        var system = SystemData.GetInstance();
        // The language is set before the refusal text is fetched, so that the text looked for
        // matches the one on screen.
        system.Settings = system.Settings with { Language = language };
        var keys = system.Data.KeyConfigTable;
        var refusal = LanguageManager.GetText("Txt_KeyConfig_PadOnly");
        game.Click("SetAttack1");
        game.Step();

        // A refused key leaves the old button and shows the message. The prompt stays open, so
        // North can be accepted without another click.
        game.Press(Key.E);
        Assert.Equal(Pad.South, keys[EnumKeyConfigType.Attack1]);
        Assert.True(game.Shows(refusal));
        game.CheckTexts();
        game.Press(Pad.North);
        Assert.Equal(Pad.North, keys[EnumKeyConfigType.Attack1]);
        Assert.False(game.Shows(refusal));

        // A keyboard key that an older version stored gives way to the default.
        keys[EnumKeyConfigType.Attack1] = Key.E;
        system.Save();
        game.Relaunch();
        game.Step();
        game.StartRun(new RunSetup());
        Assert.Equal(Pad.South, SystemData.GetInstance().Data.KeyConfigTable[EnumKeyConfigType.Attack1]);
        // E must not fire, but it keeps its own function: the item window is open once the key is
        // up and the game has settled.
        game.Input.Press(Key.E);
        game.Step(3);
        Assert.False(game.Button(AttackButton.EnumButtonPosition.Attack1).IsPush);
        game.Input.Release(Key.E);
        game.Settle();
        Assert.True(game.Flags.DispItemWindow);
    }
}
