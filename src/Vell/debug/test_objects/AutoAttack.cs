namespace Vell;

/// <summary>A turret that turns and fires by itself, and holds world time at a scale of its own.</summary>
public sealed class AutoAttack : DisposeBase
{
    static readonly Quaternion TurnPerFrame = Quaternion.Euler(0, 1, 0);

    public Template? AttackObject { get; init; }
    public required Transform Muzzle { get; init; }

    /// <summary>Seconds between two shots.</summary>
    public required int Interval { get; init; }
    public float TimeScale { get; init; } = 1;
    public required float Rnage { get; init; }
    public required float Speed { get; init; }

    protected override void OnStart()
    {
        Listen(Frames, Turn);
        Fire();
        Listen(Observable.Interval(TimeSpan.FromSeconds(Interval), Time.World), Fire);
    }

    void Turn()
    {
        Time.Scale = TimeScale;
        Transform.LocalRotation *= TurnPerFrame;
    }

    void Fire()
    {
        if (AttackObject is null)
            return;
        var attack = AttackBase.Of(AttackObject.Instantiate(Muzzle.Position, Muzzle.Rotation));
        (attack.Range, attack.Speed) = (Rnage, Speed);
    }
}
