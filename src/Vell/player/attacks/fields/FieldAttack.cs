namespace Vell;

/// <summary>A seed that flies a fixed way, stops and opens a field. Only its own rules end it.</summary>
public abstract class FieldAttack : AttackBase
{
    /// <summary>The field is open.</summary>
    public bool IsActive { get; private set; }

    protected abstract float OpeningDistance { get; }
    protected abstract SceneObject Field { get; }

    public override void BounceBullet(SceneObject hitObject) { }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => call == EnumObjectDestroyCall.Self;

    protected override void AwakeFunction() => MoveUnless(() => IsActive, Approach);

    void Approach()
    {
        Fly();
        if (!HasFlown(OpeningDistance))
            return;
        IsActive = true;
        Halt();
        Field.SetActive(true);
    }
}
