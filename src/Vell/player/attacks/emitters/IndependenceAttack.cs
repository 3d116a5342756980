namespace Vell;

/// <summary>Arms a ready-made group of shots of any kind, and ends with the last of them.</summary>
public sealed class IndependenceAttack : AttackBase
{
    public required IReadOnlyList<AttackBase> ChildrenBullets { get; init; }

    protected override void AwakeFunction() { }

    protected override void OnStart() => LeadGroup(ChildrenBullets);
}
