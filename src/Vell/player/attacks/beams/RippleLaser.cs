namespace Vell;

/// <summary>A ring that widens as it goes. It sits on a child of its template, and travels along its right axis.</summary>
public sealed class RippleLaser : AttackBase
{
    public const float MaxScale = 5;

    public required float ScaleUpSpeed { get; init; }

    protected override SceneObject Whole => Owner.Parent!;

    protected override void AwakeFunction() =>
        EachStep(() =>
        {
            _Rigidbody.Velocity = Transform.Right * Speed;
            var grown = Transform.LocalScale * (1 + ScaleUpSpeed * Time.PhysicsDelta);
            Transform.LocalScale = grown.X > MaxScale ? new(MaxScale) : grown;
        });
}
