/*
 * Fires weapons from the attack buttons in a real run, checks that their names fit the buttons,
 * and lets enemy attacks reach the machine. Weapons and attack keys come from the game's own enum
 * and tables, so a new entry is tested without a change here. The firing test counts AttackEvent
 * to know how many rounds were spent, then compares stock, damage and leftover attacks. The enemy
 * tests create shots from templates and fill in the fields of AttackBase themselves before time
 * moves on.
 */
using static Vell.Constant;

namespace Vell.Tests;

public class WeaponButtonTests
{
    /// <summary>
    /// These are not expected to damage a target, so the firing test asks only whether they have
    /// put something on the floor.
    /// </summary>
    static readonly EnumItemId[] Harmless =
    [
        EnumItemId.BrickMaker,
        EnumItemId.Wormhole,
        EnumItemId.Gravitation,
        EnumItemId.ShieldField,
    ];

    /// <summary>
    /// Item ids from 100 up to 599 count as weapons. GetValues returns them in ascending order,
    /// which also sets the pairs in the name test.
    /// </summary>
    static readonly EnumItemId[] AllWeapons =
    [
        .. Enum.GetValues<EnumItemId>().Where(id => (int)id is >= 100 and < 600),
    ];

    public static TheoryData<EnumItemId> Weapons => [.. AllWeapons];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_fired_from_its_button_does_its_work_spends_a_round_and_leaves_nothing(EnumItemId weapon)
    {
        const int Rounds = 50;
        // Ids from AutoShot upwards are the machines' own weapons. The offset from AutoShot is
        // cast to the machine type, so both enums must keep the same order; AutoShot itself gives
        // type 0.
        var isOwn = weapon >= EnumItemId.AutoShot;
        using var game = TestGame.InRun(
            isOwn
                ? new RunSetup { Machine = (EnumMachineType)(weapon - EnumItemId.AutoShot) }
                : new RunSetup { Items = [new(weapon, Rounds)] }
        );
        var free = game.ClearTheWay();
        game.Flags.IsEnemyFrieze = true;
        // Lobbed shells and curved beams each have their own distance, so targets stand all along the way.
        var targets = Enumerable.Range(1, Math.Min(free, 7)).Select(cells => Target(game, cells + 0.1f)).ToList();
        // These two weapons are tested against flying targets, so the whole row is lifted.
        if (weapon is EnumItemId.PlungingGun or EnumItemId.PlungingFire)
            targets.ForEach(target => target.Transform.Position += Vector3.Up * EnemyBody.HighFlight);
        // Taken after the targets are spawned, so that they don't pass for something the weapon
        // has made.
        var lasting = game.Floor.Owner.Children.ToHashSet();
        // How many shots fit in the hold depends on the weapon. Counting them gives the expected
        // stock: 3 shots out of 50 rounds leave 47.
        var shots = 0;
        using var counting = game.Find<AttackButtonArea>().AttackEvent.Subscribe(_ => shots++);

        game.Hold(isOwn ? Key.Space : Key.K, seconds: 0.1f);
        // Checked before the long run, because what the weapon made may be gone four seconds
        // later.
        var hasMadeSomething =
            game.Floor.Owner.Children.Any(child => !lasting.Contains(child)) || game.FindAll<AttackBase>().Count > 0;
        game.RunWorld(4);

        Assert.NotEqual(0, shots);
        Assert.Equal(isOwn ? RunInventory.Unlimited : Rounds - shots, game.Run.CountOf(weapon));
        // One damaged target anywhere in the row is enough.
        Assert.True(Harmless.Contains(weapon) ? hasMadeSomething : targets.Exists(target => target.Hp < target.MaxHp));
        if (weapon == EnumItemId.BrickMaker)
            CommonEvents.MapEvents.TriggerRemoveAllAttackEvent(); // Bricks stand until they are shot down or the floor is cleared.
        // Only attacks on the player's layer have to be gone.
        game.RunWorldUntil(
            () => !game.FindAll<AttackBase>().Exists(attack => attack.Owner.Layer == Layers.Player),
            seconds: 60
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Every_weapon_name_fits_its_slot_on_one_line_in_both_languages(int width, int height)
    {
        // One of each weapon is in stock, so the loop can equip them all in a single run.
        using var game = TestGame.InRun(
            new RunSetup { Items = [.. AllWeapons.Select(id => new ItemPossessionData(id, 1))] }
        );
        game.Input.ScreenSize = new Int2(width, height);
        var (area, system) = (game.Find<AttackButtonArea>(), SystemData.GetInstance());

        foreach (var language in new[] { EnumLanguageSetting.Jp, EnumLanguageSetting.En })
        {
            system.Settings = system.Settings with { Language = language };
            // With an odd number of weapons the last chunk has one entry, and pair[^1] then puts
            // the same weapon in both slots.
            foreach (var pair in AllWeapons.Chunk(2))
            {
                area.ChangeEquip(pair[0], pair[^1]);
                game.Step(3);
                game.CheckTexts();
                foreach (
                    var slot in new[]
                    {
                        AttackButton.EnumButtonPosition.Attack1,
                        AttackButton.EnumButtonPosition.Attack2,
                    }
                )
                {
                    var name = area.ButtonAt(slot)!.Face._NameText;
                    Assert.True(name.LineCount == 1, $"\"{name.Text}\" takes {name.LineCount} lines");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(EnemyShots))]
    public void An_enemy_attack_that_reaches_the_machine_has_its_effect(string key)
    {
        // The stock adds up to 10 and the levels start at 5, so IsAffected can recognise a theft
        // by a sum below 10 and a drain of 1 by a level of 4.
        using var game = TestGame.InRun(
            new RunSetup { Levels = 5, Items = [new(EnumItemId.Napalm, 1), new(EnumItemId.Beam, 9)] }
        );
        game.ClearTheWay();
        var (hp, weapon) = (game.Run.Hp, WeaponDatas.GetInstance()[key]);
        var blindfold = game.Find<Blindfold>();

        // Attacks differ in how they reach the machine, so several distances are tried, and an
        // effect from any of them will do. Once there is one, the remaining shots are still
        // created but no more time passes.
        foreach (var distance in (float[])[3, 0.6f, 0, 5, 1.5f])
        {
            var shot = EnemyAttacks
                .Of(key)
                .Instantiate(
                    game.Ahead(distance) + Vector3.Up / 2,
                    Quaternion.LookRotation(Vector3.Back),
                    game.Floor.Owner
                );
            // The shot comes straight from its template, so power, speed, range and sender are set
            // here before the world runs.
            var attack = AttackBase.Of(shot)!;
            (attack.AttackPoint, attack.Speed, attack.Range, attack.EnemyId) = (
                10,
                weapon.Speed,
                weapon.Range,
                EnumEnemyId.Spidee
            );
            (attack as LevelDrain)?.Down = 1;
            if (attack is HallucinationPoison poison)
                (poison.HallucinationEnemys, poison.Floor, poison.Manager) = (Illusions(), 1, game.Floor);
            // Each distance gets at most 40 tenths, which is 4 seconds.
            for (var tenth = 0; tenth < 40 && !IsAffected(); tenth++)
                game.RunWorld(0.1f);
        }

        Assert.True(IsAffected());

        // Status attacks are judged by their own trace in the game; a key without a case must have
        // lowered the hit points.
        bool IsAffected() =>
            key switch
            {
                "Paralysis" or "HomingParalysis" => game.Machine.IsParalysis,
                "LevelDrain" => game.Run.LevelTable.ContainsValue(4),
                "Steal" => game.Run.CountOf(EnumItemId.Napalm) + game.Run.CountOf(EnumItemId.Beam) < 10,
                "Poison" => game.FindAll<EnemyBase>().Exists(enemy => enemy.IsHallucination),
                "Blind" => blindfold.Owner.GetAllInChildren<UiImage>().Exists(cover => cover.Alpha > 0),
                _ => game.Run.Hp < hp,
            };
    }

    [Fact]
    public void An_illusion_shot_that_finds_no_floor_around_the_machine_gives_up_and_ends()
    {
        using var game = TestGame.InRun(new RunSetup());
        game.ClearTheWay();
        game.PlaceMachine(new Vector3(-100, 0, 100)); // Far beyond the walls, with no floor within the shot's reach.
        var weapon = WeaponDatas.GetInstance()["Poison"];
        var poison = (HallucinationPoison)
            AttackBase.Of(
                EnemyAttacks
                    .Of("Poison")
                    .Instantiate(
                        game.Ahead(0.6f) + Vector3.Up / 2,
                        Quaternion.LookRotation(Vector3.Back),
                        game.Floor.Owner
                    )
            )!;
        (poison.AttackPoint, poison.Speed, poison.Range, poison.EnemyId) = (
            10,
            weapon.Speed,
            weapon.Range,
            EnumEnemyId.Spidee
        );
        (poison.HallucinationEnemys, poison.Floor, poison.Manager) = (Illusions(), 1, game.Floor);
        var collider = poison.Owner.Require<Collider>();

        game.RunWorldUntil(() => !collider.Enabled, seconds: 2); // It has reached the machine.
        // The switched-off collider marks only the contact. The shot lives on after that and has
        // to end by itself although it finds no place for an illusion.
        game.RunWorldUntil(() => !poison.IsAlive(), seconds: 10);

        Assert.DoesNotContain(game.FindAll<EnemyBase>(), enemy => enemy.IsHallucination);
    }

    public static TheoryData<string> EnemyShots => [.. EnemyAttacks.Keys];

    /// <summary>
    /// Holds only the enemy that the shots also name as their sender.
    /// </summary>
    static Dictionary<EnumEnemyId, Template> Illusions() =>
        new() { [EnumEnemyId.Spidee] = Resources.Load<Template>("Model/Enemy/Spidee")! };

    /// <summary>
    /// InitData sets the target up for the last tower floor, and the firing test compares Hp with
    /// MaxHp, so it needs no fixed number.
    /// </summary>
    static EnemyBase Target(TestGame game, float cellsAhead)
    {
        var target = game.Spawn(EnumEnemyId.Spidee, cellsAhead);
        target.InitData(EnumEnemyId.Spidee, TowerFloors.Last, game.Floor, null, true);
        return target;
    }
}
