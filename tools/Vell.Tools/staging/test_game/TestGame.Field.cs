using static Vell.Constant;
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

// Staging the field: placing the machine, and putting things in front of it.
public sealed partial class TestGame
{
    /// <summary>The spot on the floor so many cells in front of the machine.</summary>
    public Vector3 Ahead(float cells) => (Machine.Transform.Position + Machine.Transform.Forward * cells).Flat;

    /// <summary>Puts the machine somewhere at once. A yaw of 0 faces up the screen, the way that W drives.</summary>
    public void PlaceMachine(Vector3 position, float yaw = 0) =>
        (Machine.Transform.Position, Machine.Transform.Rotation) = (position.Flat, Quaternion.Euler(0, yaw, 0));

    /// <summary>
    /// Makes a quiet place to try something: removes the floor's enemies without counting them, and puts the machine at
    /// the foot of the longest strip of plain floor that is three cells wide.
    /// </summary>
    /// <returns>How many cells lie free in front of the machine.</returns>
    public int ClearTheWay()
    {
        RemoveEnemies();
        var grid = Maps.ShownGrid!;
        var (row, column, length) = (
            from r in Enumerable.Range(0, grid.GetLength(0))
            from c in Enumerable.Range(1, grid.GetLength(1) - 2)
            select (r, c, Length: Enumerable.Range(0, r + 1).TakeWhile(step => IsPlain(r - step, c)).Count())
        ).MaxBy(strip => strip.Length);
        PlaceMachine(new Vector3(column, 0, -row));
        Step();
        return length - 1;

        bool IsPlain(int r, int c) =>
            Enumerable.Range(c - 1, 3).All(beside => grid[r, beside] == EnumObjectType.Floor01);
    }

    /// <summary>Takes every enemy and generator off the floor, without score, drops or an open goal.</summary>
    public void RemoveEnemies() => Floor.Owner.GetAllInChildren<EnemyBase>().ForEach(enemy => enemy.Owner.Destroy());

    /// <summary>An enemy that faces the machine and is awake, as if a generator had made it.</summary>
    public EnemyBase Spawn(EnumEnemyId id, float cellsAhead = 4)
    {
        var (floor, facing) = (Floor, Quaternion.LookRotation(-Machine.Transform.Forward));
        var template =
            InThisGame(() => Resources.Load<Template>($"Model/Enemy/{id}")) ?? throw Failure($"{id} has no template");
        var enemy = template
            .Instantiate(Ahead(cellsAhead) + template.Position, facing, floor.Owner)
            .Require<EnemyBase>();
        enemy.InitData(id, Run.Floor, floor, null, true);
        Step();
        return enemy;
    }

    /// <summary>A target that stands still and takes the machine's hits as an enemy without resistances does: on contact,
    /// once for each attack that meets it.</summary>
    /// <param name="hits">Where the attack points of the hits are written.</param>
    public SceneObject AddTarget(Vector3 at, List<float> hits, float radius = 0.6f)
    {
        var target = new SceneObject("Target") { Tag = Tags.Enemy, Layer = Layers.Enemy };
        target.Add(new SphereCollider { Radius = radius, Center = new(0, FiringRange.MuzzleHeight, 0) });
        target.Transform.Position = at;
        Add(target)
            .TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack) && other.Owner.Layer == Layers.Player)
            .Subscribe(other =>
            {
                var attack = other.Owner.Require<AttackBase>();
                hits.Add(attack.AttackPoint);
                if (!attack.IsPierceEnemy)
                    attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Enemy);
            });
        return target;
    }

    public ItemObject SpawnItem(EnumItemId id, int count = 1, float cellsAhead = 1.5f)
    {
        var item = Lay<ItemObject>(PickupTemplates.Item, cellsAhead);
        (item.Id, item.Value) = (id, count);
        return item;
    }

    public SilverObject SpawnSilver(int amount, float cellsAhead = 1.5f)
    {
        var silver = Lay<SilverObject>(PickupTemplates.Silver, cellsAhead);
        silver.Silver = amount;
        return silver;
    }

    T Lay<T>(Template template, float cellsAhead)
        where T : Pickup =>
        InThisGame(() => template.Instantiate(Ahead(cellsAhead), Quaternion.Identity, Floor.Owner)).Require<T>();
}
