using static Vell.Constant;
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>A staged fight with ordinary enemies, in the widest clearing of an emptied floor. The machine cannot fall.</summary>
public sealed class Skirmish : IDisposable
{
    /// <summary>A guard's floor, since those have the widest halls.</summary>
    public const int FloorNumber = 5;

    const int UsualLevels = 30;

    public Skirmish(
        TestGame? game = null,
        int floor = FloorNumber,
        EnumMachineType machine = EnumMachineType.Normal,
        int levels = UsualLevels,
        params ItemPossessionData[] items
    )
    {
        Game = game ?? new TestGame();
        Game.StartRun(
            new RunSetup
            {
                Machine = machine,
                Floor = floor,
                Levels = levels,
                Items = items,
            }
        );
        Middle = WidestClearing(Game.Maps.ShownGrid!);
        (Machine, Floor) = (Game.Machine, Game.Floor);
        Game.Main.DamageEvent.Subscribe(_ => Wounds++);
        Reset();
    }

    public TestGame Game { get; }
    public PlayerBase Machine { get; }
    public FloorManager Floor { get; }
    public Vector3 Middle { get; }

    /// <summary>How often the machine has been hurt since the last reset.</summary>
    public int Wounds { get; private set; }

    public int Kills => Game.Run.DestroyEnemyTable.Values.Sum();

    public List<T> All<T>()
        where T : Component => Floor.Owner.GetAllInChildren<T>();

    /// <summary>Takes enemies and their shots away, and puts the machine back in the middle.</summary>
    public void Reset()
    {
        Game.RemoveEnemies();
        Floor.RemoveAllAttack();
        All<Mine>().ForEach(mine => mine.Owner.Destroy());
        Game.PlaceMachine(Middle);
        Game.Step();
        Wounds = 0;
    }

    /// <summary>An enemy that faces the machine from a distance, on a bearing of the map.</summary>
    public EnemyBase Spawn(EnumEnemyId id, float distance = 3, float bearing = 0)
    {
        Game.PlaceMachine(Machine.Transform.Position, bearing);
        return Game.Spawn(id, distance);
    }

    /// <summary>A spawner two cells up from the middle. A standing one keeps two enemies alive.</summary>
    public EnemyGenerator PlaceGenerator(EnumObjectType kind, EnumEnemyId spawn)
    {
        var generator = Resources
            .Load<Template>($"Map/Generator/{kind}")!
            .Instantiate(Middle + Vector3.Forward * 2, Quaternion.Identity, Floor.Owner)
            .Require<EnemyGenerator>();
        generator.InitData(EnumEnemyId.Generator, Game.Run.Floor, Floor, null, false);
        (generator.GenerateId, generator.EnemyObject) = (
            spawn,
            Resources.Load<Template>(EnemyBase.TemplateFolder + spawn)
        );
        (generator.GenerateEnemyQuantity, generator.GenerateInterval) = (generator is FieldGenerator ? 0 : 2, 1);
        return generator;
    }

    /// <summary>Fires one of the machine's weapons level at a target, from close by.</summary>
    public AttackBase Shoot(EnemyBase target, EnumItemId weapon = EnumItemId.AutoShot, float? points = null)
    {
        const float gap = 0.8f;
        var way =
            (target.Transform.Position - Middle).Flat is var line && line.Length() > gap
                ? line.Normalized
                : Vector3.Forward;
        var shot = Fire(weapon, target.Transform.Position - way * gap, way.Yaw);
        shot.AttackPoint = points ?? shot.AttackPoint;
        return shot;
    }

    /// <summary>Fires one of the machine's weapons with the numbers of its row.</summary>
    public AttackBase Fire(EnumItemId weapon, Vector3 origin, float yaw = 0)
    {
        var row = WeaponDatas.GetInstance()[weapon];
        var shot = AttackBase.Of(
            Resources
                .Load<Template>(PlayerAttacks.Folder + weapon)!
                .Instantiate(origin with { Y = FiringRange.MuzzleHeight }, Quaternion.Euler(0, yaw, 0), Floor.Owner)
        );
        (shot.AttackPoint, shot.Range, shot.Speed, shot.KnockBack) = (row.Attack, row.Range, row.Speed, row.KnockBack);
        return shot;
    }

    /// <summary>Runs the world until something happens, and answers whether it did.</summary>
    public bool Run(float seconds, Func<bool>? until = null)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (until?.Invoke() == true)
                return true;
            KeepGoing();
            Game.Step();
        }
        return false;
    }

    /// <summary>Repairs the machine and lets the world run in the next frame.</summary>
    public void KeepGoing() => (Game.Run.Hp, Game.Flags.IsCompelUpdate) = (Machine.MaxHp, true);

    public void Dispose() => Game.Dispose();

    static Vector3 WidestClearing(EnumObjectType[,] grid)
    {
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        return (
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select (
                Middle: new Vector3(column, 0, -row),
                Room: Enumerable.Range(0, rows).TakeWhile(reach => IsClear(row, column, reach)).Count() - 1
            )
        )
            .MaxBy(clearing => clearing.Room)
            .Middle;

        bool IsClear(int row, int column, int reach) =>
            Enumerable
                .Range(row - reach, 2 * reach + 1)
                .All(r =>
                    Enumerable
                        .Range(column - reach, 2 * reach + 1)
                        .All(c => r >= 0 && c >= 0 && r < rows && c < columns && grid[r, c] == EnumObjectType.Floor01)
                );
    }
}
