namespace Vell;

// The handles by which the enemy viewer drives an enemy.
public partial class EnemyBase
{
    protected string[] _DebugActionNames = ["アイドル", "移動", "攻撃1", "攻撃2"];
    protected DebugActionData[] _DebugActionDatas = [];

    public enum EnumDebugModeType
    {
        Auto,
        Manual,
    }

    /// <summary>Something that the viewer can make the enemy do.</summary>
    public sealed record DebugActionData(string Name, Action ActionData);

    // Any of these four that is not 0 takes the place of the table's id.
    public int _DebugNormalAlgorithmId { get; set; }
    public int _DebugTriggerConditionId { get; set; }
    public int _DebugTriggerAlgorithmId { get; set; }
    public int _DebugAttackAlgorithmId { get; set; }

    /// <summary>Used where the table gives no search range.</summary>
    public float _DebugSearchRange { get; set; }
    public bool _IsDebugMode { get; set; }
    public EnumDebugModeType _DebugModeType { get; set; }

    /// <summary>Stands in for the machine in a scene that has none.</summary>
    public Component? _DebugPlayer { get; set; }

    public IReadOnlyList<string> DebugActionNames => _DebugActionNames;
    public Subject<bool> DebugHitEvent { get; } = new();

    /// <summary>Hits the enemy with an attack that has no numbers.</summary>
    protected virtual Steps DebugHit()
    {
        _MaxHp = 0;
        var collider = new SphereCollider { IsTrigger = true };
        var attack = new SceneObject("debug").With(collider, new AttackBase()).Spawn();
        try
        {
            yield return Wait.Frame;
            Hit(collider);
            yield return Wait.Frame;
        }
        finally
        {
            attack.Destroy();
        }
    }
}
