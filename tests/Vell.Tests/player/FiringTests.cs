/*
 * Checks what the attack buttons do: which weapon fires, what it costs, how hard it hits and when
 * it refuses. The tests begin with Start from Cockpit, put weapons in place through the run's
 * inventory or the button area, and press the real keys. Shots are observed as AttackBase objects,
 * through AttackEvent or as damage in the list given to AddTarget. Because the world moves only
 * with input, tests that need time to pass without a key call RunWorld or RunWorldUntil.
 */
using static Vell.AttackButton.EnumButtonPosition;
using static Vell.Constant;
using static Vell.Constant.EnumItemId;
using static Vell.Tests.Cockpit;

namespace Vell.Tests;

public sealed class FiringTests
{
    [Fact]
    public void Every_weapon_fires_from_its_button_spends_a_round_and_leaves_nothing_behind()
    {
        using var game = Start();
        var (area, start) = (game.Find<AttackButtonArea>(), game.Machine.Transform.Position);
        var weapons = WeaponDatas.GetInstance().Info.Datas.Where(row => row.Id != None).ToList();
        // Guards against a table that loads only in part, which would let the loop pass with
        // weapons untested. The number has to follow when the table gains or loses a weapon.
        Assert.Equal(32, weapons.Count);

        foreach (var weapon in weapons)
        {
            // Each weapon starts from the same spot, whatever the one before did to the machine's
            // position.
            game.PlaceMachine(start);
            // Two rounds are given so that one must remain after the shot.
            game.Run.InventoryTable[weapon.Id] = 2;
            area.GetItem(weapon.Id);
            area.ChangeEquip(weapon.Id, None);
            var hits = new List<float>();
            var target = AddTarget(game, weapon, hits);
            game.Step(5);
            game.CheckTexts();

            game.Hold(Key.J, 2 / 60f);
            Assert.True(game.Run.CountOf(weapon.Id) == 1, $"{weapon.Key} did not spend one round");
            // The wormhole is checked as an object of its own, lying just above the floor, and not
            // as an AttackBase like the other weapons.
            if (weapon.Id == EnumItemId.Wormhole)
                Assert.Equal(0.01f, game.Find<Wormhole>().Transform.Position.Y, 0.001f);
            else
                Assert.NotEmpty(game.FindAll<AttackBase>());
            // The brick maker's attack is removed by the event, so the wait below does not depend
            // on its ending by itself.
            if (weapon.Id == EnumItemId.BrickMaker)
                CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();
            game.RunWorldUntil(() => game.FindAll<AttackBase>().Count == 0, seconds: 15, what: $"{weapon.Key} to end");

            // Weapons without attack points, and Gravitation, need not hit. For the others, one
            // hit with the full scaled damage is enough.
            bool doesHarm = weapon.Attack > 0 && weapon.Id != EnumItemId.Gravitation;
            Assert.True(
                !doesHarm || hits.Contains(weapon.Attack * game.Machine.GetAttackScale(weapon.Type)),
                $"{weapon.Key} missed"
            );
            // Target, wormholes and ammunition are cleared away, so that the next weapon meets
            // none of them.
            target.Destroy();
            game.FindAll<Wormhole>().ForEach(hole => hole.Owner.Destroy());
            game.Run.InventoryTable[weapon.Id] = 0;
        }
    }

    [Fact]
    public void The_last_round_empties_the_button_while_the_own_gun_never_runs_out()
    {
        using var game = Start(new RunSetup { Items = [new(Beam, 2)] });
        var shots = new List<EnumItemId>();
        game.Find<AttackButtonArea>().AttackEvent.Subscribe(shots.Add);

        // Both weapons fire for one second. The Beam stops after its two rounds, while the own gun
        // manages about four shots.
        game.Hold([Key.Space, Key.MouseRight], 1);

        Assert.Equal(2, shots.Count(id => id == Beam));
        Assert.Equal(4, shots.Count(id => id == EnumItemId.AutoShot), tolerance: 1.0);
        Assert.True(game.Shows("弾切れ") && game.Shows("999") && game.IsShown("NoAmmo"));
        // The notice about missing ammunition must have gone after 2.1 seconds.
        game.Wait(2.1f);
        Assert.False(game.IsShown("NoAmmo"));
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Pad.South)]
    public void A_locked_trigger_asks_instead_of_firing(Key trigger)
    {
        using var game = Start();
        game.Find<AttackButtonArea>().ChangeTriggerLock(true);

        game.Hold(trigger, 0.1f);

        Assert.True(game.Flags.DispUnlockTriggerWindow);
        Assert.Empty(game.FindAll<AttackBase>());
    }

    [Fact]
    public void A_charge_multiplies_the_shot_and_a_remodel_never_fires_the_old_weapon()
    {
        using var game = Start(new RunSetup { Items = [new(Beam, 9)] });
        // The button and the run's inventory are changed separately, and both must know the new
        // weapon before it is fired.
        var row = game.Find<AttackButtonArea>().RemodelWeapon(Beam, UltimaFire);
        game.Run.ReplaceWeapon(Beam, UltimaFire);

        game.Hold(Key.K, 0.15f);
        Assert.Equal(row.Power, Assert.IsType<ChargeAttackBase>(game.Find<AttackBase>()).AttackPoint);

        // The charge grows as the world runs. The first shot is then removed, so that Find returns
        // the second one, which must have twice the power at level 2.
        game.RunWorldUntil(() => game.Button(Attack2).ChargeLevel == 2);
        CommonEvents.MapEvents.TriggerRemoveAllAttackEvent();
        game.Hold(Key.K, 0.05f);
        Assert.Equal(2 * row.Power, game.Find<ChargeAttackBase>().AttackPoint);
    }

    /// <summary>
    /// The selector opens at a distance somewhere between 40 and 120, and the shorter swipe must
    /// leave it closed.
    /// </summary>
    [Theory]
    [InlineData(-120, true)]
    [InlineData(-40, false)]
    public void A_quick_swipe_to_the_left_opens_the_selector(float swipe, bool opens)
    {
        using var game = Start(new RunSetup { Items = [new(Beam, 9)] });

        game.DragBy("AttackButton", swipe, 0);

        Assert.Equal(opens, game.FindAll<QuickSelectorWindow>().Count > 0);
    }

    /// <summary>
    /// The rows fit one companion plus one more for every 35 levels: 34 gives 1, 35 gives 2 and 70
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(34, 1)]
    [InlineData(35, 2)]
    [InlineData(70, 3)]
    public void Companions_join_with_the_level_and_fire_at_an_enemy_behind(int level, int companions)
    {
        using var game = Start(new RunSetup { Machine = EnumMachineType.Tachikoma, Levels = level });
        var hits = new List<float>();
        // The order matters, because Ahead is measured from the machine. The target goes 5 cells
        // ahead, then the machine moves up 2 and turns round, which leaves the target 3 cells
        // behind it.
        AddTarget(game, WeaponDataInfo.Zero, hits).Transform.Position = game.Ahead(5);
        game.PlaceMachine(game.Ahead(2), yaw: 180);
        game.Step(2);

        game.Hold(Key.J, 0.2f);
        // Keeps the world going after the key is released, so that the companions' shots can
        // arrive.
        game.RunWorld(0.8f);

        Assert.Equal(companions, game.FindAll<AdjointMachine>().Count);
        Assert.Equal(companions, hits.Count);
    }

    /// <summary>
    /// Offsets from the machine that put the target where the weapon strikes: close for the saber,
    /// raised by 1 for plunging fire and farther off for mortar-like weapons. They run along Z, so
    /// the machine must face that way.
    /// </summary>
    static Vector3 PlaceInReachOf(EnumItemId weapon) =>
        weapon switch
        {
            EnumItemId.BeamSaber => new(0, 0, 1.4f),
            PlungingGun or EnumItemId.PlungingFire => new(0, 1, 1.4f),
            EnumItemId.TrenchMortar or MIRV or EnumItemId.Onyx => new(0, 0, 5),
            _ => new(0, 0, 2),
        };

    static SceneObject AddTarget(TestGame game, WeaponDataInfo weapon, List<float> hits) =>
        game.AddTarget(game.Machine.Transform.Position + PlaceInReachOf(weapon.Id), hits);
}
