using static Vell.Constant;

namespace Vell.Tools;

/// <summary>The autopilot's dealings with windows: it answers those that open, and opens the item window when that helps.</summary>
sealed class Steward(TestGame game, Hands hands)
{
    const float RepairBelow = 0.4f;
    const int CoresForBoost = 20;
    const int Crowd = 4;
    const float CrowdRadius = 4;

    /// <summary>The trigger conditions of the enemies that are alarmed by a kind of weapon striking them.</summary>
    static readonly Dictionary<int, EnumWeaponType> AlarmedWhenStruckBy = new()
    {
        [9] = EnumWeaponType.Missile,
        [10] = EnumWeaponType.Beam,
    };

    static readonly EnumItemId[] Bombs = [EnumItemId.Napalm, EnumItemId.Napalm3, EnumItemId.Napalm6];

    /// <summary>Weapons that do more harm than good when they are simply held down.</summary>
    static readonly EnumItemId[] Unwieldy = [EnumItemId.BrickMaker, EnumItemId.Wormhole, EnumItemId.Gravitation];

    static readonly EnumItemId[] Repairs =
    [
        EnumItemId.GAS_Small,
        EnumItemId.GAS_Medium,
        EnumItemId.GAS_Large,
        EnumItemId.GAS_Full,
        EnumItemId.FuelStone,
    ];

    /// <summary>The windows that only want one click, the frontmost first.</summary>
    static readonly (string Window, string Button)[] Answers =
    [
        ("HelpWindow", "OK"),
        ("ShortcutNotice", "Close"),
        ("UnlockTriggerWindow", "OK"),
        ("OreSale", "Close"),
        ("TowerShop", "Leave"),
        ("BossWarning", "OK"),
        ("RestWindow", "Next"),
        ("MapStartWindow", "OK"),
        ("AmmoWindow", "OK"),
        ("ItemWindow", "Close"),
    ];

    readonly (SceneObject Window, string Button)[] _windows =
    [
        .. from answer in Answers
        from window in game.Game.Scenes.Objects()
        where window.Name == answer.Window
        select (window, $"{answer.Window}/{answer.Button}"),
    ];

    readonly GameMain _main = game.Main;
    readonly List<Collider> _near = [];
    readonly AttackButtonArea _weapons = game.Find<AttackButtonArea>();

    EnumItemId SecondWeapon => _weapons.ButtonAt(AttackButton.EnumButtonPosition.Attack2)?.ItemId ?? EnumItemId.None;

    /// <summary>Says whether it has used up some frames.</summary>
    public bool Attend()
    {
        foreach (var (window, button) in _windows)
        {
            if (!window.IsActive)
                continue;
            hands.LetGo();
            game.Step();
            if (game.CanClick(button))
                game.Click(button);
            return true;
        }
        return _main.IsFloorUnderWay
            && !game.Flags.IsPlayerMoveStop
            && CaptureTowerData.GetInstance().Data is { Hp: > 0 } run
            && UseSomething(run);
    }

    bool UseSomething(CaptureTowerSaveData run)
    {
        var machine = _main.GetPlayer()!;
        hands.UsesSecondWeapon = !Unwieldy.Contains(SecondWeapon) && !MakesCopiesNear(machine, SecondWeapon);
        if (!SystemData.GetInstance().Settings.ShotLock && game.CanClick("ShotLockButton"))
        {
            game.Tap(Key.L);
            game.Wait(seconds: 0.2f);
            return true;
        }
        if (
            run.Hp < machine.MaxHp * RepairBelow
            && Array.Find(Repairs, id => run.CountOf(id) > 0) is not EnumItemId.None and var repair
        )
            return InItemWindow($"{repair}", "UseWindow/Use");
        if (
            run.CountOf(EnumItemId.BoostCore) >= CoresForBoost
            && run.IsBoss
            && !game.Flags.IsBoost
            && run.Hp < machine.MaxHp * RepairBelow
        )
            return InItemWindow("Boost", "BoostWindow/Use");
        if (
            run.CountOf(EnumItemId.LevelUp) > 0
            && run.LevelTable.Values.Min() < MachineData.GetInstance().GetMaxLevel(run.Machine, EnumParameterType.Hp)
        )
            return InItemWindow($"{EnumItemId.LevelUp}", "UseWindow/Use", "LevelUpWindow/Auto", "LevelUpWindow/OK");
        if (
            !run.IsBoss
            && Array.Find(Bombs, id => run.CountOf(id) > 0) is not EnumItemId.None and var bomb
            && IsCrowded(machine)
        )
            return InItemWindow($"{bomb}", "UseWindow/Use");
        return Time.FrameCount % Time.FramesPerSecond == 0 && Rearm(run, machine);
    }

    /// <summary>Whether a weapon would make an enemy in sight fill the cells around it with copies, each of which the next
    /// round would multiply again. Such a floor would fill up faster than it is cleared.</summary>
    bool MakesCopiesNear(PlayerBase machine, EnumItemId weapon)
    {
        var type = WeaponDatas.GetInstance()[weapon].Type;
        if (!AlarmedWhenStruckBy.ContainsValue(type))
            return false;
        var enemies = EnemyMaster.GetInstance();
        return Physics
            .OverlapSphere(machine.Transform.Position, Senses.SightRadius, into: _near)
            .Select(collider => collider.Owner.Get<EnemyBase>())
            .Any(enemy =>
                enemy is { Hp: > 0 }
                && AlarmedWhenStruckBy.GetValueOrDefault(enemies.GetTriggerCondition(enemy.Id)) == type
                && EnemyBase.Act(ActKind.Trigger, enemies.GetTriggerAlgorithm(enemy.Id))?.Has(ActTrait.MakesCopies)
                    == true
            );
    }

    static bool IsCrowded(PlayerBase machine) =>
        Time.FrameCount % Time.FramesPerSecond == 1
        && Physics.OverlapSphere(machine.Transform.Position, CrowdRadius).Count(other => other.Owner.HasTag(Tags.Enemy))
            >= Crowd;

    /// <summary>Puts a loaded weapon into the second slot when that is empty, and throws ammunition away when overloaded.</summary>
    bool Rearm(CaptureTowerSaveData run, PlayerBase machine)
    {
        var equipped = SecondWeapon;
        var spare = run
            .InventoryTable.Keys.Where(id => Packs.IsAmmunition(id) && run.CountOf(id) > 0 && id != equipped)
            .ToList();
        var best = spare.Except(Unwieldy).DefaultIfEmpty().MaxBy(Firepower);
        if (best != EnumItemId.None && (run.CountOf(equipped) <= 0 || Unwieldy.Contains(equipped)))
            return InAmmoWindow(best, "Slot2");
        return run.Load() > machine.Capacity
            && spare.Count > 0
            && InAmmoWindow(spare.MaxBy(id => run.CountOf(id) * ItemDatas.GetInstance()[id].Weight), "Trash");
    }

    static float Firepower(EnumItemId id) =>
        WeaponDatas.GetInstance()[id] is { CoolTime: > 0 } weapon ? weapon.Attack / weapon.CoolTime : 0;

    bool InAmmoWindow(EnumItemId weapon, string target)
    {
        if (!Open(Key.Q, "AmmoWindow") || game.IsShown("HelpWindow"))
            return true;
        game.Drag($"AmmoWindow/{weapon}", $"AmmoWindow/{target}");
        game.Wait(seconds: 0.25f);
        DismissHelp();
        if (game.IsShown("TrashAmmoWindow"))
        {
            game.DragBy("TrashAmmoWindow/Amount", right: 400, up: 0);
            game.Dismiss("TrashAmmoWindow", "OK");
        }
        game.Dismiss("AmmoWindow", "OK");
        return true;
    }

    bool InItemWindow(string item, params string[] buttons)
    {
        if (!Open(Key.E, "ItemWindow"))
            return true;
        foreach (var button in buttons.Prepend($"ItemWindow/{item}"))
        {
            game.Wait(seconds: 0.25f);
            DismissHelp();
            if (game.IsShown(button))
                game.Click(button);
        }
        game.Wait(seconds: 0.25f);
        if (game.CanClick("ItemWindow/Close"))
            game.Dismiss("ItemWindow");
        return true;
    }

    /// <summary>A first use can bring up help over the window in use.</summary>
    void DismissHelp()
    {
        if (game.IsShown("HelpWindow"))
            game.Dismiss("HelpWindow", "OK");
    }

    /// <summary>A help window or a lock can get in the way; then it is tried again later.</summary>
    bool Open(Key key, string window)
    {
        hands.LetGo();
        game.Step(2);
        game.Tap(key);
        game.Wait(seconds: 0.25f);
        return game.IsShown(window);
    }
}
