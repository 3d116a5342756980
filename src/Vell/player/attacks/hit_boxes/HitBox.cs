namespace Vell;

/// <summary>An attack that is part of its owner's body. No hit moves or ends it.</summary>
public abstract class HitBox : AttackBase
{
    /// <summary>The collider follows this switch at the next frame.</summary>
    public bool IsEnabled { get; set; }

    public Collider MyCollider => Owner.Require<Collider>();

    /// <summary>What it begins to touch.</summary>
    public Observable<SceneObject> Hit => this.TriggerEnters.Select(other => other.Owner).Where(Reports);

    public override void BounceBullet(SceneObject hitObject) { }

    protected abstract bool Reports(SceneObject touched);

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => false;

    protected override void AwakeFunction()
    {
        var collider = MyCollider;
        EachFrame(() => collider.Enabled = IsEnabled);
    }
}
