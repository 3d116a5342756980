namespace Vell;

/// <summary>A fixed gun that tracks a machine nearby and fires once a second. Its shot comes armed with its template.</summary>
public sealed class GunTurret : EnemyBase
{
    const float DetectRange = 5;
    const float SecondsBetweenShots = 1;

    bool IsDetect;

    public required Transform Neck { get; init; }
    public required Transform ConnectParts { get; init; }

    /// <summary>Takes neither resistances nor a weapon from the tables.</summary>
    protected override void OnStart()
    {
        EveryStep(Track);
        if (IsHallucination)
            SetHallucination();
        else
            StartSequence(KeepFiring());
    }

    protected override void Attack() =>
        _AttackEffectPrefab?.Instantiate(_AttackPosition.Position, Heading(ConnectParts.Forward.Yaw));

    void Track()
    {
        IsDetect = IsTaggedWithin(Transform.Position, DetectRange, Tags.Player);
        if (!IsDetect)
            return;
        Neck.LookAlong(ToPlayer.Flat);
        ConnectParts.LookAlong(ToPlayer.Flat);
    }

    Steps KeepFiring()
    {
        while (true)
        {
            if (IsDetect)
                Attack();
            yield return Wait.Seconds(SecondsBetweenShots);
        }
    }
}
