/*
 * Parks a bird at a roost and, for each attack, sends it in a straight line over the machine's
 * position, dropping bombs as it goes. Attack places it, turns it to the machine and starts the
 * stream that runs Pass on each step. After the last bomb EndPass brings it back to the roost and
 * ends the attack.
 */
namespace Vell;

/// <summary>A bird that waits off the map and makes bombing passes over the machine.</summary>
public sealed class BlackBird : AeroType
{
    const float PassStartDistance = 10;
    const float PassHeight = 2;
    const float PassSpeedFactor = 0.5f;
    const int StepsBetweenBombs = 5;
    const int BombsPerPass = 20;

    static readonly Vector3 Roost = new(-10, 0, 10);

    int _AttackCount;
    int _AttackFrame;
    AudioSource? _AudioSource;

    public required Template _BombingExplosion { get; init; }

    protected override void AwakeFunction()
    {
        _AudioSource = Owner.Get<AudioSource>();
        _AudioSource?.Volume = SoundVolume.Effects;
    }

    protected override void StartFunction()
    {
        base.StartFunction();
        // Comes after the base call, which raises the bird where it was placed and alarms it; this
        // moves it away.
        Transform.Position = Roost with { Y = FlyingHeight };
        Halt();
    }

    protected override bool CheckUpdate() => true;

    protected override void Attack()
    {
        (_IsAttack, _AttackCount, _AttackFrame) = (true, 0, 0);
        // As a trigger it flies through bodies instead of pushing against them, until EndPass
        // makes it solid again.
        _Collider?.IsTrigger = true;
        // A random point on a circle of radius 10 around the machine, so a pass may come from any
        // side.
        var start = PlayerPosition + Heading(RandomYaw()) * Vector3.Forward * PassStartDistance;
        Transform.Position = start with { Y = PassHeight };
        FacePlayer();
        _AudioSource?.Play();

        // This rule runs after the one that holds frozen enemies, so only the move freeze stops a pass.
        Replace(ref _AttackStream, StepsWhile(() => !_GameData.IsMoveFrieze, Pass));
    }

    void Pass()
    {
        Advance(Speed * PassSpeedFactor);
        // One bomb every 5 steps and 20 bombs make a pass of 100 steps. A move freeze stops the
        // count as well.
        if (++_AttackFrame < StepsBetweenBombs)
            return;
        _AttackFrame = 0;
        var bomb = _BombingExplosion.Instantiate(Transform.Position.Flat, Transform.Rotation, Owner.Parent);
        bomb.Require<AttackBase>().AttackPoint = _Power;
        if (++_AttackCount >= BombsPerPass)
            EndPass();
    }

    void EndPass()
    {
        Transform.Position = Roost;
        Halt();
        _IsAttack = false;
        // The stream's own condition tests only the freeze, so without this the bird would go on
        // bombing from its roost.
        Stop(ref _AttackStream);
        _Collider?.IsTrigger = false;
    }
}
