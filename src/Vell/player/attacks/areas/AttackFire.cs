namespace Vell;

/// <summary>Gives its body one small push ahead, so that a flame drifts.</summary>
public sealed class AttackFire : Component
{
    const float Push = .5f;

    protected override void OnStart() => Owner.Require<RigidBody>().AddForce(Transform.Forward * Push);
}
