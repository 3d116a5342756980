namespace Vell;

/// <summary>Arms an enemy's ready-made ring of shots, and ends with the last of them.</summary>
public sealed class OmniazimuthShotParent : EnemyAttackBase
{
    public required IReadOnlyList<OmniazimuthShotChild> _ChildrenShot { get; init; }

    protected override void AwakeFunction() { }

    protected override void OnStart() => LeadGroup(_ChildrenShot);
}

/// <summary>One shot of such a ring.</summary>
public sealed class OmniazimuthShotChild : EnemyAttackBase;
