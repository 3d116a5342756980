namespace Vell;

/// <summary>A missile that drops to just above the floor, lights its motor and chases the machine.</summary>
public sealed class HellFire : EnemyMissile
{
    float _FallingTimer;
    EnumSequence _Sequence;
    Vector3 _FallPoint;
    AttackEffect? _AttackEffect;

    public enum EnumSequence
    {
        Falling,
        Fire,
    }

    public required SceneObject _Vernier { get; init; }

    /// <summary>The share of the fall that it makes in a second.</summary>
    public float _FallingSpeed { get; init; } = 4;

    /// <summary>Radians a second.</summary>
    public required float _RotateSpeed { get; init; }

    protected override void AwakeFunction()
    {
        _AttackEffect = Owner.Get<AttackEffect>();
        _FallPoint = (_StartPosition + Transform.Forward).Flat + Targeting.BodyHeight;
        MoveUnless(() => IsHeld, Advance);
    }

    void Advance()
    {
        if (_Sequence == EnumSequence.Falling)
            Fall();
        else
            Chase();
    }

    void Fall()
    {
        _FallingTimer += Time.PhysicsDelta * _FallingSpeed;
        _Rigidbody.MovePosition(Vector3.Lerp(_StartPosition, _FallPoint, MathF.Min(_FallingTimer, 1)));
        if (_FallingTimer < 1)
            return;
        _Sequence = EnumSequence.Fire;
        _Vernier.SetActive(true);
        _AttackEffect?.Enabled = true;
    }

    void Chase()
    {
        Steer(Aim, _RotateSpeed);
        _AttackEffect?.UpdateParticleRotate();
        Fly();
    }
}
