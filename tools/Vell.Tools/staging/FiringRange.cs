/*
 * Builds a flat floor in a test game and puts targets and walls on it for weapons to be fired at.
 * Each receiver subscribes through OnAttack to what enters its trigger, and its own handler
 * decides whether the attack is ended, bounced or recorded. Targets gather attack points in their
 * Hits lists, which a caller reads after stepping Game, since nothing here advances the world.
 */
using static Vell.AttackBase;

namespace Vell.Tools;

/// <summary>A floor with plain targets and walls, which answer attacks the way the game's own receivers do.</summary>
public sealed class FiringRange : IDisposable
{
    /// <summary>
    /// Shots start at this height and target spheres are centred on it, so a level shot meets a
    /// target placed at y 0 through its middle.
    /// </summary>
    public const float MuzzleHeight = .5f;

    public FiringRange(TestGame? game = null)
    {
        Game = game ?? new TestGame();
        Shots = Game.Add(new SceneObject("Shots"));
        // The collider is 1 high and centred at -0.5, which puts its upper face at y 0.
        var floor = Game.Add(new SceneObject("Floor") { Tag = Tags.Floor, Layer = Layers.Floor }.At(0, -.5f, 0));
        floor.Add(new BoxCollider { Size = new(200, 1, 200) });
        OnAttack(floor, attack => EndUnless(attack.IsPierceFloor, attack, EnumObjectDestroyCall.Floor));
    }

    public TestGame Game { get; }

    /// <summary>The parent of everything that is fired.</summary>
    public SceneObject Shots { get; }

    /// <summary>Fires the weapon of this key with the numbers of its row, for whichever side it belongs to.</summary>
    public AttackBase Fire(string key, float yaw = 0, float x = 0, float z = 0)
    {
        var row = WeaponDatas.GetInstance()[key];
        // A row whose Id is None is taken for an enemy's weapon, and the key then names a template
        // in the enemy folder.
        var folder = row.Id == Constant.EnumItemId.None ? EnemyAttacks.Folder : PlayerAttacks.Folder;
        var template = Resources.Load<Template>(folder + key)!;
        var attack = Of(template.Instantiate(new(x, MuzzleHeight, z), Quaternion.Euler(0, yaw, 0), Shots));
        (attack.AttackPoint, attack.Range, attack.Speed, attack.KnockBack) = (
            row.Attack,
            row.Range,
            row.Speed,
            row.KnockBack
        );
        return attack;
    }

    public RangeTarget Enemy(float x, float z, float y = 0)
    {
        var target = AddTarget(Tags.Enemy, Layers.Enemy, x, y, z);
        OnAttack(
            target.Owner,
            attack =>
            {
                // Passes over attacks from outside the player's layer, and one whose HitObject is
                // already this target.
                if (attack.Owner.Layer != Layers.Player || attack.HitObject == target.Owner)
                    return;
                // A bounced shot returns early, so it adds nothing to Hits.
                if (target.Resists)
                {
                    attack.BounceBullet(target.Owner);
                    return;
                }
                target.Hits.Add(attack.AttackPoint);
                // A piercing attack is recorded too but flies on, so it can also strike a target
                // behind.
                EndUnless(attack.IsPierceEnemy, attack, EnumObjectDestroyCall.Enemy);
            }
        );
        return target;
    }

    public RangeTarget Machine(float x, float z)
    {
        var target = AddTarget(Tags.Player, Layers.Player, x, 0, z);
        OnAttack(
            target.Owner,
            attack =>
            {
                if (attack.Owner.Layer == Layers.Player)
                    return;
                // Ends the attack whatever its pierce flags say, and Resists is not consulted
                // here.
                attack.ObjectDestroy(EnumObjectDestroyCall.Player);
                target.Hits.Add(attack.AttackPoint);
            }
        );
        return target;
    }

    public void Wall(float x, float z, float width = 1, float depth = 1)
    {
        var wall = Game.Add(new SceneObject("Wall") { Tag = Tags.Wall, Layer = Layers.Wall }.At(x, .5f, z));
        wall.Add(new BoxCollider { Size = new(width, 1, depth) });
        OnAttack(wall, attack => EndUnless(attack.IsPierceWall, attack, EnumObjectDestroyCall.Wall));
    }

    /// <summary>
    /// Disposes the game even when the caller passed it in.
    /// </summary>
    public void Dispose() => Game.Dispose();

    static void OnAttack(SceneObject receiver, Action<AttackBase> resolve) =>
        receiver
            .TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack))
            .Subscribe(other => resolve(other.Owner.Require<AttackBase>()));

    static void EndUnless(bool pierces, AttackBase attack, EnumObjectDestroyCall call)
    {
        if (!pierces)
            attack.ObjectDestroy(call);
    }

    /// <summary>
    /// At y 0 the sphere spans heights 0.05 to 0.95.
    /// </summary>
    RangeTarget AddTarget(string tag, int layer, float x, float y, float z) =>
        Game.Add(new SceneObject(tag) { Tag = tag, Layer = layer }.At(x, y, z))
            .With(new SphereCollider { Radius = .45f, Center = new(0, MuzzleHeight, 0) })
            .Add(new RangeTarget());
}

/// <summary>Something on a firing range that remembers what struck it.</summary>
public sealed class RangeTarget : Component
{
    /// <summary>The attack points of each hit.</summary>
    public List<float> Hits { get; } = [];

    /// <summary>Makes every shot ricochet.</summary>
    public bool Resists { get; set; }
}
