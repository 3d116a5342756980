namespace Vell;

/// <summary>The four columns of an enemy's row that each name an act by number.</summary>
public enum ActKind
{
    Normal,
    TriggerCondition,
    Trigger,
    Attack,
}

/// <summary>What an act means for the rest of an enemy's content, which the content check holds it to.</summary>
[Flags]
public enum ActTrait
{
    None = 0,

    /// <summary>It turns a turret joint towards the machine.</summary>
    AimsTurret = 1,

    /// <summary>It calls up copies of the enemy, which its row must name.</summary>
    MakesCopies = 2,

    /// <summary>It carries the enemy through walls.</summary>
    PassesWalls = 4,

    /// <summary>It takes the enemy off the floor uncounted.</summary>
    Vanishes = 8,

    /// <summary>It strikes at close range, which only a melee kind can do.</summary>
    Strikes = 16,
}

/// <summary>One act: the kind and number by which a row names it, what it does, and how an enemy starts it.</summary>
public sealed record EnemyAct(
    ActKind Kind,
    int Id,
    string Does,
    Action<EnemyBase> Start,
    ActTrait Traits = ActTrait.None
)
{
    /// <summary>How the check and its listing name it, as "attack action 7".</summary>
    public string Name => $"{KindName} {Id}";

    string KindName =>
        Kind switch
        {
            ActKind.Normal => "normal action",
            ActKind.TriggerCondition => "trigger condition",
            ActKind.Trigger => "trigger action",
            _ => "attack action",
        };

    public bool Has(ActTrait trait) => (Traits & trait) != 0;
}
