/*
 * Hides an enemy behind a wall panel until the machine collides with it. DropDisguise then swaps
 * the panel for the true form, and Boot alarms the enemy once its appearing motion is over. From
 * then on its attacks switch on a hit box, and a touch of that box runs Bite.
 */
namespace Vell;

/// <summary>Passes for a wall until the machine bumps into it. Its bite may drain a level.</summary>
public sealed class MimicryWall : EnemyBase
{
    const string Motion_Appear = "Appear";
    const int DrainPercent = 33;

    /// <summary>
    /// All is left out, so a draw names one single parameter.
    /// </summary>
    static readonly EnumParameterType[] Drainable =
    [
        .. Enum.GetValues<EnumParameterType>().Where(type => type != EnumParameterType.All),
    ];

    [Inject(Optional = true)]
    MapGenerator? _MapGenerator;

    AudioSource? _LevelDrainSe;

    public required SceneObject _CamouflageWall { get; init; }

    /// <summary>What the disguise hides.</summary>
    public required SceneObject TrueForm { get; init; }
    public required ProximityAttackBase _AttackCollider { get; init; }
    public int _LevelDown { get; init; } = 1;

    protected override void AwakeFunction()
    {
        _LevelDrainSe = Owner.Get<AudioSource>();
        _LevelDrainSe?.Volume = SoundVolume.Effects;
        _AttackCollider.IsEnabled = false;
        ShowGauge(false);
        TrueForm.SetActive(false);
        // Wearing the walls' own material lets the panel blend in; without a map generator it
        // keeps its own.
        if (_MapGenerator is not null)
            _CamouflageWall.Get<MeshRenderer>()?.SharedMaterial = _MapGenerator.WallMaterial;

        OnPlayerTouched(_CamouflageWall.CollisionEnters.Select(collision => collision.Other.Owner), DropDisguise);
        OnPlayerTouched(_AttackCollider.Hit, Bite);
    }

    protected override void StartFunction() =>
        (_AttackCollider.AttackPoint, _AttackCollider.KnockBack) = (_Power, ProximityAttackEnemyBase.BlowKnockBack);

    protected override void Attack() => _AttackCollider.IsEnabled = true;

    protected override void AttackMotionCallback()
    {
        _AttackCollider.IsEnabled = false;
        base.AttackMotionCallback();
    }

    void DropDisguise()
    {
        TrueForm.SetActive(true);
        StartSequence(Boot());
        _CamouflageWall.SetActive(false);
        _Collider?.Enabled = true;
    }

    Steps Boot()
    {
        // The enemy stays unalarmed and without a gauge for the length of the motion, or for 0
        // seconds if it has no animation manager.
        yield return Wait.Seconds(_AnimationManager?.Play(Motion_Appear) ?? 0);
        IsTrigger = true;
        ShowGauge(true);
    }

    void Bite()
    {
        // Off at the first touch, so one attack bites at most once.
        _AttackCollider.IsEnabled = false;
        // The level is drawn and drained only if the 33 percent draw succeeds, and the sound plays
        // only if LevelDrain reports true.
        if (
            Lottery.DetectFromPercent(DrainPercent)
            && _PlayerBase?.LevelDrain(Id, Lottery.DetermineFromList(Drainable), _LevelDown) == true
        )
            _LevelDrainSe?.Play();
    }
}
