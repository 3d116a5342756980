/*
 * Picks up every item by driving over it, uses it, and checks its effect and what remains in the
 * inventory. TrialOf maps an item to a Trial, a function that prepares the scene, calls the given
 * use action and asserts the result. Most trials are built by small factories that take the
 * expected numbers. Weapons are fired through the keys instead, and gold only has to reach the
 * save data. A few tests of their own cover refused items, the timing of napalm and the
 * remodelling of a weapon.
 */
using static Vell.Constant.EnumItemId;

namespace Vell.Tests;

public class ItemTests
{
    /// <summary>
    /// With two in hand, one use must leave exactly one, which tells a single use apart from losing
    /// the whole stock.
    /// </summary>
    const int Found = 2;

    /// <summary>Sets the stage, calls the action that uses the item, and checks what came of it.</summary>
    delegate void Trial(TestGame game, Action use);

    /// <summary>
    /// Built from the enum itself, so a newly added item is tested without a change here and falls
    /// to the last arm of TrialOf until it has its own.
    /// </summary>
    public static TheoryData<EnumItemId> EveryItem => [.. Enum.GetValues<EnumItemId>().Where(id => id != None)];

    [Theory]
    [MemberData(nameof(EveryItem))]
    public void Every_item_is_picked_up_by_driving_over_it_and_does_what_it_says(EnumItemId id)
    {
        using var game = TestGame.InRun(new RunSetup { Floor = 7, Levels = 20 });
        game.ClearTheWay();
        int gold = SaveData.GetInstance().Data.Gold;
        var pickup = game.SpawnItem(id, Found, cellsAhead: 1);
        game.Input.Press(Key.W);
        game.WaitUntil(() => !pickup.IsAlive(), seconds: 2);
        game.Input.Release(Key.W);
        game.Step(2);

        // Gold goes into the save data and leaves no entry in the run, so its count there stays 0.
        if (id == Gold)
            Assert.Equal((gold + Found, 0), (SaveData.GetInstance().Data.Gold, game.Run.CountOf(id)));
        else if (RunInventory.IsWeapon(id))
            FireFoundWeapon(game, id);
        else
        {
            TrialOf(id)(game, () => game.Main.UseItem(id));
            // NapalmDebug is not used up, so both remain.
            Assert.Equal(id == NapalmDebug ? Found : Found - 1, game.Run.CountOf(id));
        }
    }

    [Fact]
    public void An_item_that_is_not_held_and_a_key_without_an_elevator_do_nothing()
    {
        using var game = TestGame.InRun(new RunSetup { Mode = EnumTowerMode.Minutes, Items = [new(EVKey21, 1)] });
        game.Run.Hp = 10;

        game.Main.UseItem(GAS_Full);
        game.Main.UseItem(EVKey21);
        game.Wait(3);

        // HP, the key's count and the floor are all unchanged: the fuel is not held, and the key
        // is held but stays unused in this mode.
        Assert.Equal(
            (10f, 0, 1, 1),
            (game.Run.Hp, game.Run.CountOf(GAS_Full), game.Run.CountOf(EVKey21), game.Run.Floor)
        );
    }

    [Fact]
    public void A_napalm_burns_one_enemy_every_third_frame_and_then_frees_the_machine()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();
        EnemyBase[] enemies = [game.Spawn(EnumEnemyId.Slime_01, 1.5f), game.Spawn(EnumEnemyId.Slime_01, 2.7f)];
        int Kills() => game.Run.DestroyEnemyTable.Values.Sum();

        game.Main.UseNapalm(NapalmDebug);
        // The steps add up to frames 29, 30, 32, 33 and 34. The kills fall on frames 30 and 33,
        // three apart, and the machine is free on frame 34. Select is lazy, so the frames are only
        // run by ToList in the assertion, in order and once.
        var seen = new[] { 29, 1, 2, 1, 1 }.Select(frames =>
        {
            game.Step(frames);
            return (Kills(), game.Flags.IsMoveFrieze);
        });

        Assert.Equal([(0, true), (1, true), (1, true), (2, true), (2, false)], seen.ToList());
    }

    [Fact]
    public void A_remodel_swaps_a_found_weapon_for_an_unknown_one_and_keeps_its_ammunition()
    {
        using var game = TestGame.InRun(new RunSetup { Items = [new(Beam, 17)] });

        game.Main.RemodelWeapon();
        game.Step();

        var (run, weapon) = (game.Run, game.Run.EquipWeapon2);
        // Only two weapons may be left, the new one and AutoShot, so Beam has to be gone rather
        // than kept beside its replacement.
        Assert.Equal([weapon, EnumItemId.AutoShot], run.InventoryTable.Keys);
        Assert.NotEqual(Beam, weapon);
        Assert.Equal(17, run.CountOf(weapon));
        Assert.True(run.RemodeledWeaponTable[weapon].Speed >= 0);
    }

    static void FireFoundWeapon(TestGame game, EnumItemId id)
    {
        List<EnumItemId> fired = [];
        using var watch = game.Find<AttackButtonArea>().AttackEvent.Subscribe(fired.Add);
        // The weapon in the first slot is fired with J, any other with K.
        bool isOwn = id == game.Run.EquipWeapon1;

        game.Wait(0.2f);
        game.Hold(isOwn ? Key.J : Key.K, seconds: 1.5f);
        game.Wait(0.1f);

        Assert.Contains(id, fired);
        // The own weapon stays at Unlimited however often it fires. A found one starts with 2
        // rounds and must have spent at least one, so 0 or 1 is left.
        if (isOwn)
            Assert.Equal(RunInventory.Unlimited, game.Run.CountOf(id));
        else
            Assert.InRange(game.Run.CountOf(id), 0, Found - 1);
    }

    /// <summary>
    /// The elevator keys work out their floor from the enum value: EVKey11 gives 10 * (0 + 1) = 10
    /// and the next value 20, so the keys have to stay consecutive. Items without an arm of their
    /// own are only checked for leaving the floor under way and the machine free to move.
    /// </summary>
    static Trial TrialOf(EnumItemId id) =>
        id switch
        {
            GAS_Small => Repairs(0.15f),
            GAS_Medium => Repairs(0.3f),
            GAS_Large => Repairs(0.6f),
            GAS_Full => Repairs(0.7f),
            FuelStone => Repairs(0.02f),
            Napalm or BlastingStone => Burns(within: 2.5f, beyond: 4.5f),
            Napalm3 => Burns(within: 3.8f, beyond: 5.5f),
            Napalm6 => Burns(within: 5.8f, beyond: 7.5f),
            NapalmDebug => Burns(within: 7.5f, beyond: null),
            >= EVKey11 and <= EVKey51 => Lifts(10 * (id - EVKey11 + 1)),
            EnumItemId.Mine or Mine_Strong => LaysMine,
            CrushingEvil => Leaves(game => game.Find<Vell.ShieldField>().Speed == 8),
            JumpStone => Jumps,
            UnknownStone => Leaves(game =>
                GameMain.UnknownStoneOutcomes.Any(row => game.Shows(LanguageManager.GetText(row.Message)))
            ),
            HoverModule => Leaves(game => game.Machine.WaterMove),
            TimeFriezer => Freezes,
            Sonar => Reveals,
            Ejector => Leaves(game => game.Flags.IsEject && game.Flags.DispGameOverWindow),
            FriendShield => Leaves(game => game.Machine.MeatShieldPoint.Owner.GetInChildren<Slime>() is not null),
            FloorUp => Leaves(game => game.Flags.DispRestWindow),
            _ => Leaves(game => game.Main.IsFloorUnderWay && !game.Flags.IsMoveFrieze),
        };

    /// <summary>
    /// The three steps come before the wait because some effects, such as an unfrozen machine, may
    /// hold before the item has acted.
    /// </summary>
    static Trial Leaves(Func<TestGame, bool> effect) =>
        (game, use) =>
        {
            use();
            game.Step(3);
            game.WaitUntil(() => effect(game), seconds: 2);
        };

    /// <summary>
    /// HP starts at 0.3 of the maximum, so even the largest repair, 0.7, ends at exactly full and
    /// no share is cut off.
    /// </summary>
    static Trial Repairs(float share) =>
        (game, use) =>
        {
            game.Run.Hp = game.Machine.MaxHp * 0.3f;
            use();
            Assert.Equal(0.3f + share, game.Run.Hp / game.Machine.MaxHp, tolerance: 0.001);
        };

    /// <summary>
    /// One slime stands inside the reach and one outside it, at 2.5 and 4.5 cells for Napalm. The
    /// near one must die as the only kill. A null for beyond means that no outer slime is placed.
    /// </summary>
    static Trial Burns(float within, float? beyond) =>
        (game, use) =>
        {
            var near = game.Spawn(EnumEnemyId.Slime_01, within);
            var far = beyond is { } cells ? game.Spawn(EnumEnemyId.Slime_01, cells) : null;
            use();
            game.RunWorldUntil(() => !near.IsAlive(), seconds: 3);
            Assert.Equal(1, game.Run.DestroyEnemyTable.Values.Sum());
            Assert.True(far is null || far.IsAlive());
        };

    static Trial Lifts(int floor) =>
        (game, use) =>
        {
            use();
            game.WaitForFloor();
            Assert.Equal(
                (floor, false, $"Level{floor:0000}"),
                (game.Run.Floor, game.Run.IsBoss, game.Maps.ActiveMapObject!.Name)
            );
            // The run began on floor 7, so neither that map nor the one for floor 8 may remain
            // after the ride.
            Assert.DoesNotContain(
                game.FindAll<FloorManager>(includeInactive: true),
                map => map.Owner.Name is "Level0007" or "Level0008"
            );
        };

    static void LaysMine(TestGame game, Action use)
    {
        use();
        // The machine moves 4 cells on and turns round, so a slime 4 cells ahead of it appears
        // where the mine was laid.
        game.PlaceMachine(game.Ahead(4), yaw: 180);
        var enemy = game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 4);
        game.RunWorldUntil(() => !enemy.IsAlive(), seconds: 3);
    }

    static void Jumps(TestGame game, Action use)
    {
        var from = game.Machine.Transform.Position;
        use();
        // The jump has to rise above 9 before its end is awaited, as otherwise the second wait
        // could succeed before takeoff.
        game.WaitUntil(() => game.Machine.Transform.Position.Y > 9, seconds: 1);
        game.WaitUntil(() => !game.Flags.IsMoveFrieze, seconds: 5);
        var to = game.Machine.Transform.Position;
        Assert.NotEqual(from, to);
        // Grid rows run along negative Z and columns along X, so a landing at (12, 0, -5) reads
        // cell [5, 12]. That cell must be plain floor.
        Assert.Equal(
            (0f, DefinedMapObjects.EnumObjectType.Floor01),
            (to.Y, game.Maps.ShownGrid![(int)MathF.Round(-to.Z), (int)MathF.Round(to.X)])
        );
    }

    static void Freezes(TestGame game, Action use)
    {
        use();
        // Six seconds of plain waiting must not use up the freeze, which runs on world time. It
        // still holds after 4.9 world seconds and is over by 5.2.
        game.Wait(6);
        game.RunWorld(4.9f);
        Assert.True(game.Flags.IsEnemyFrieze);
        game.RunWorld(0.3f);
        Assert.False(game.Flags.IsEnemyFrieze);
    }

    static void Reveals(TestGame game, Action use)
    {
        var bumper = TrapTemplates
            .Bumper()
            .Spawn(game.Ahead(3), Quaternion.Identity, game.Floor.Owner)
            .Require<BumperFloor>();
        // The floor is given the bumper by hand. No step runs between use and the check, so the
        // sonar has to reveal it within the call.
        game.Floor.Bumper = bumper;
        use();
        Assert.True(bumper._BumperObject.IsActive);
    }
}
