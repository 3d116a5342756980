namespace Vell;

/// <summary>A blast. Nothing moves, deflects or ends it; its template removes it when its particles have gone.</summary>
public sealed class Explosion : AttackBase
{
    public override void BounceBullet(SceneObject hitObject) { }

    protected override bool CanBeEndedBy(EnumObjectDestroyCall call) => false;

    protected override void AwakeFunction() { }
}
