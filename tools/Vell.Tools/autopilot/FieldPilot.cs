using static Vell.Constant;

namespace Vell.Tools;

/// <summary>Plays one map: fights what is in reach, collects what lies near, destroys what holds the goal shut, and leaves.</summary>
sealed class FieldPilot(FloorManager floor, Terrain terrain, PlayerBase machine, Hands hands)
{
    const int FramesBetweenPlans = 30;
    const int FramesToGiveUpOn = 3 * Time.FramesPerSecond;
    const int FramesToIgnore = 15 * Time.FramesPerSecond;
    const int FramesToCollect = 10 * Time.FramesPerSecond;
    const int FramesToCloseIn = 12 * Time.FramesPerSecond;
    const int FramesToBogDown = 30 * Time.FramesPerSecond;
    const int FramesInTurn = 15 * Time.FramesPerSecond;
    const int FramesSinceBossWound = 15 * Time.FramesPerSecond;
    const float ClosestRange = 2.2f;
    const float PointBlank = 1.1f;
    const float LongestDetour = 14;
    const float CloseQuarters = 3;
    const float InTheWay = 1.3f;
    const float MineClearance = 4;
    const float AimSlack = 0.5f;
    const float ExactAimSlack = 0.05f;
    const int LookAheadCells = 6;

    readonly Senses _senses = new(machine.Muzzle.LocalPosition);
    readonly Dictionary<Component, int> _ignoredUntil = [];
    readonly Dictionary<EnemyBase, (float Hp, int FramesInVain)> _duels = [];
    readonly Unsticker _unsticker = new();
    List<Vector3> _way = [];
    Component? _errand;
    Vector3 _destination;
    int _errandSince;
    int _nextPlan;
    int _worstDamage;
    int _lastGain = Time.FrameCount;
    int _lastHeadway = Time.FrameCount;
    float _lastStanding;
    int _lastBossWound = -FramesSinceBossWound;
    EnemyBase? _opponent;

    public FloorManager Floor => floor;

    /// <summary>How far the machine's own weapon carries, and how fast the machine drives.</summary>
    public required float Reach { get; init; }
    public required float Speed { get; init; }

    /// <summary>These two grow for as long as the pilot gets somewhere.</summary>
    public int ErrandsDone { get; private set; }

    /// <summary>It is still wounding a boss, though the boss may heal or summon faster than it falls.</summary>
    public bool IsInBossFight => Time.FrameCount - _lastBossWound < FramesSinceBossWound;

    public int DamageToErrand =>
        _errand is EnemyBase enemy && HoldsGoalShut(enemy)
            ? _worstDamage = Math.Max(_worstDamage, (int)(enemy.MaxHp - enemy.Hp))
            : _worstDamage;

    public static FieldPilot For(
        FloorManager floor,
        DefinedMapObjects.EnumObjectType[,] grid,
        PlayerBase machine,
        Hands hands
    )
    {
        var gun = WeaponDatas.GetInstance()[EnumItemId.AutoShot + (int)machine.Machine];
        return new FieldPilot(floor, new Terrain(grid), machine, hands)
        {
            Reach = gun.Speed * gun.Range * machine.Stats.ShootRange,
            Speed = machine.Stats.Speed,
        };
    }

    SceneObject? Exit =>
        floor.Goal
        ?? floor.Owner.GetInChildren<TrapRoomGoalObject>()?.Owner
        ?? floor.Owner.GetInChildren<GoalObject>()?.Owner;

    /// <summary>When shooting from afar gets the errand nowhere, the pilot closes in.</summary>
    float Range =>
        IsFightingBack && _errand is not BossEnemyBase ? Reach
        : IsBoggedDown && _errand is EnemyGenerator ? ClosestRange
        : MathX.Lerp(Reach, ClosestRange, (Time.FrameCount - _lastGain) / (float)FramesToCloseIn);

    /// <summary>It has been held up for so long that it drives past whatever it can.</summary>
    bool IsImpatient => IsBoggedDown ? !IsFightingBack : Time.FrameCount - _lastGain > FramesToCloseIn;

    /// <summary>Kills and their loot can go on for ever while the generator behind them stands unharmed.</summary>
    bool IsBoggedDown => Time.FrameCount - _lastHeadway > FramesToBogDown;

    /// <summary>A bogged-down pilot takes turns at pushing on and at silencing whatever keeps knocking it back.</summary>
    bool IsFightingBack => IsBoggedDown && (Time.FrameCount - _lastHeadway) / FramesInTurn % 2 == 1;

    Vector3 Here => machine.Transform.Position.Flat;

    /// <summary>What the pilot is about, for the report of a failure.</summary>
    public override string ToString() =>
        $"at {Terrain.CellOf(Here)}, bound for {_errand?.Owner.Name ?? "the goal"} at {Terrain.CellOf(_destination)}, {_way.Count} cells away, fighting {_opponent?.Owner.Name ?? "nothing"}";

    public void Act()
    {
        _senses.Look(Here);
        if (Time.FrameCount >= _nextPlan)
            Plan();

        if (ArmedMine() is { } mine)
            Flee(mine.Transform.Position.Flat);
        else if (ChooseEnemy() is { } enemy)
            Fight(enemy);
        else
            Travel();
    }

    /// <summary>The floor's hidden mine, once it has shown itself and while the machine is within its blast.</summary>
    Mine? ArmedMine() =>
        floor.MapMine is { _ExplosionRange.IsActive: true } mine
        && Vector3.Distance(Here, mine.Transform.Position) < MineClearance
            ? mine
            : null;

    void Flee(Vector3 danger)
    {
        var blast = new Threat(danger, Vector3.Zero, MineClearance, IsShot: true);
        var away = Footwork.Choose(Here, Speed, target: Here, reach: float.PositiveInfinity, [blast], terrain);
        Drive(Here + away);
    }

    void Plan()
    {
        _nextPlan = Time.FrameCount + FramesBetweenPlans;
        terrain.Survey(Here);
        var errand = ChooseErrand();
        if (_errand is EnemyBase { Hp: <= 0 })
            (ErrandsDone, _worstDamage, _lastHeadway) = (ErrandsDone + 1, 0, Time.FrameCount);
        if (errand != _errand)
            (_errand, _errandSince) = (errand, Time.FrameCount);
        else if (errand is Pickup && Time.FrameCount - _errandSince > FramesToCollect)
            _ignoredUntil[errand] = int.MaxValue;
        _destination = (_errand?.Transform ?? Exit?.Transform ?? machine.Transform).Position.Flat;
        _way = terrain.WayTo(_destination);

        var standing = _way.Count + ((_errand as EnemyBase)?.Hp ?? 0);
        if (standing < _lastStanding - 1)
            _lastGain = Math.Min(Time.FrameCount, _lastGain + FramesToCloseIn / 4);
        _lastStanding = standing;
    }

    /// <summary>None means the goal.</summary>
    Component? ChooseErrand()
    {
        var enemies = floor
            .Owner.GetAllInChildren<EnemyBase>()
            .FindAll(enemy => enemy is { Hp: > 0 } and not FieldGenerator);
        var isGoalOpen =
            Exit is { IsActive: true } goal && terrain.DistanceTo(goal.Transform.Position) < Terrain.Blocked;
        return Nearest(floor.Owner.GetAllInChildren<Pickup>().Where(Fits), IsBoggedDown ? 0 : LongestDetour)
            ?? enemies.Find(enemy => enemy is BossEnemyBase)
            ?? (
                isGoalOpen
                    ? null
                    : Nearest(enemies.Where(HoldsGoalShut)) ?? Nearest(enemies) ?? enemies.MinBy(DistanceTo)
            );
    }

    /// <summary>Where to stand for a shut gate to open; a gate shut behind the machine would hold it in for good.</summary>
    Vector3? NearestSwitch() =>
        floor
            .Owner.GetAllInChildren<SwitchTrigger>()
            .Where(press => DistanceTo(press) < Terrain.Blocked)
            .MinBy(DistanceTo)
            ?.Transform.Position.Flat;

    bool Fits(Pickup pickup) =>
        pickup is not ItemObject item
        || CaptureTowerData.GetInstance().Run.Load() + ItemDatas.GetInstance()[item.Id].Weight * item.Value
            <= machine.Capacity;

    static bool HoldsGoalShut(EnemyBase enemy) => enemy is EnemyGenerator or FloorGuard or BossEnemyBase;

    float DistanceTo(Component thing) => terrain.DistanceTo(thing.Transform.Position);

    bool IsIgnored(Component thing) => _ignoredUntil.GetValueOrDefault(thing) > Time.FrameCount;

    Component? Nearest(IEnumerable<Component> things, float within = Terrain.Blocked) =>
        things.Where(thing => !IsIgnored(thing) && DistanceTo(thing) < within).MinBy(DistanceTo);

    /// <summary>Whatever is upon the machine comes first, then what holds the goal shut, then the nearest of the rest.</summary>
    EnemyBase? ChooseEnemy()
    {
        (EnemyBase? Enemy, float Rank) best = (null, float.MaxValue);
        foreach (var enemy in _senses.Enemies)
        {
            if (IsHolding(enemy))
                return enemy;
            if (enemy.Transform.Position.Y >= EnemyBody.HighFlight && enemy != _errand)
                continue;
            var distance = Vector3.Distance(Here, enemy.Transform.Position.Flat);
            var rank = distance - (HoldsGoalShut(enemy) ? Reach - CloseQuarters : 0) - (enemy == _opponent ? 1 : 0);
            if (
                distance <= RangeAgainst(enemy)
                && rank < best.Rank
                && !IsIgnored(enemy)
                && _senses.Obstacle(Here, enemy.Transform.Position) is null
            )
                best = (enemy, rank);
        }
        return best.Enemy;
    }

    /// <summary>How near an enemy must be for the pilot to take it on.</summary>
    float RangeAgainst(EnemyBase enemy) =>
        enemy is BossEnemyBase ? Range + 1
        : HoldsGoalShut(enemy) || enemy == _errand ? Range
        : IsImpatient ? InTheWay
        : _errand is null && !IsFightingBack ? CloseQuarters
        : Range;

    void Fight(EnemyBase enemy)
    {
        _opponent = enemy;
        var (hp, frames) = _duels.GetValueOrDefault(enemy, (enemy.Hp, 0));
        _duels[enemy] = (enemy.Hp, enemy.Hp < hp ? 0 : frames + 1);
        if (enemy is BossEnemyBase && enemy.Hp < hp)
            _lastBossWound = Time.FrameCount;
        if (frames > FramesToGiveUpOn)
        {
            // Behind a barrier, too quick, or proof against the weapon.
            _ignoredUntil[enemy] = Time.FrameCount + (HoldsGoalShut(enemy) ? Time.FramesPerSecond / 2 : FramesToIgnore);
            _duels.Remove(enemy);
        }

        if (IsHolding(enemy))
        {
            // A held machine cannot drive, so it needs no footwork; but the holder may cling to it round a corner.
            var holder = enemy.Transform.Position.Flat;
            var facing = _senses.FacingToHit(Here, holder) ?? (holder - Here).Normalized;
            ShootAt(Here + facing * Vector3.Distance(Here, holder), ExactAimSlack, Vector3.Zero);
            return;
        }
        var target = enemy.Transform.Position.Flat;
        var slack = enemy is BossEnemyBase ? 2 * AimSlack : AimSlack;
        // Rounds that steer themselves turn to whatever is nearest them, such as what a generator has just made; from
        // point blank the nearest is what they are aimed at.
        var reach = HoldsGoalShut(enemy) && frames > FramesToGiveUpOn / 2 ? PointBlank : Range * 0.8f;
        ShootAt(target, slack, Footwork.Choose(Here, Speed, target, reach, _senses.Threats, terrain));
    }

    static bool IsHolding(EnemyBase enemy) => enemy.Owner.Get<MachineHold>() is { IsHolding: true };

    /// <summary>The facing follows the steering only while no weapon is held, so aiming means letting go for a moment.</summary>
    void ShootAt(Vector3 target, float slack, Vector3 footwork)
    {
        var line = target - Here;
        var isAimed =
            Vector3.Angle(machine.Transform.Forward.Flat, line) <= MathF.Atan2(slack, line.Length()) * MathX.RadToDeg;
        hands.Fire(isAimed);
        hands.Steer(isAimed ? footwork : line);
    }

    void Travel()
    {
        while (_way is [.., var passed] && Vector3.Distance(Here, passed) < 0.5f)
            _way.RemoveAt(_way.Count - 1);
        var next = _way is [.., var first] ? first : _destination;
        var obstacle = _senses.Obstacle(Here, next);
        if (obstacle is { } crate && Terrain.IsBreakable(crate))
        {
            ShootAt(crate.Transform.Position.Flat, AimSlack / 2, Vector3.Zero);
            return;
        }
        if (obstacle is { } gate && Terrain.IsSwitched(gate) && NearestSwitch() is { } press)
        {
            Drive(press);
            return;
        }

        for (
            var skipped = 0;
            skipped < LookAheadCells && _way is [.., var after, _] && terrain.IsClear(Here, after);
            skipped++
        )
        {
            _way.RemoveAt(_way.Count - 1);
            next = after;
        }
        Drive(next);
    }

    void Drive(Vector3 towards)
    {
        hands.Fire(false);
        hands.Steer(_unsticker.Correct(Here, towards - Here, machine._IsOperation));
    }
}
