/*
 * Fires at the player's muzzle for as long as the button is held, pausing between shots for a cool
 * time. Fire clears IsAttack and fills the mask; CoolDown then runs on physics steps, drains the
 * mask and sets IsAttack again. OnStart loads the shot's template and the cool time, and nothing
 * fires before the template is there.
 */
namespace Vell;

/// <summary>The stage's one weapon, which never runs out.</summary>
public sealed class TutorialAttackButton : DisposeBase
{
    public const string PictureFolder = "Texture/AttackButton/";

    const float AimRadius = 0.5f;
    const float AimRadiansPerSecond = 2;
    const float Power = 20;
    const float Range = 10;

    [Inject]
    TutorialPlayer _Player = null!;

    Template? AttackEffect;
    /// <summary>
    /// True when the next shot may be fired, not while one is under way.
    /// </summary>
    bool IsAttack = true;
    float CoolTime,
        CoolTimeCnt;

    public required UiImage Icon { get; init; }
    public required UiImage MaskImage { get; init; }
    public required UiText BulletsText { get; init; }
    public required string WeaponeKey { get; init; }
    public bool IsPush { get; private set; }

    protected override void OnCreate()
    {
        (BulletsText.Text, MaskImage.FillAmount) = ("999", 0);
        Listen(this.Pointer.Down, () => IsPush = true);
        Listen(this.Pointer.Up, () => IsPush = false);
        Listen(Frames.Where(_ => IsPush && IsAttack && AttackEffect is not null), Fire);
        Listen(PhysicsSteps.Where(_ => !IsAttack), CoolDown);
    }

    protected override void OnStart()
    {
        // A higher burst speed shortens the pause: a cool time of 1 at speed 2 becomes 0.5.
        CoolTime =
            WeaponDatas.GetInstance()[WeaponeKey].CoolTime
            / MachineData.GetInstance().GetBurstSpeed(nameof(EnumMachineType.Normal));
        AttackEffect = Resources.Load<Template>(PlayerAttacks.Folder + WeaponeKey);
        Icon.Sprite = Resources.Load<Sprite>(PictureFolder + WeaponeKey) ?? Icon.Sprite;
    }

    void Fire()
    {
        var muzzle = _Player.Muzzle;
        var shot = AttackBase.Of(AttackEffect!.Instantiate(muzzle.Position, Aim(muzzle)));
        (shot.AttackPoint, shot.Range) = (Power, Range);
        (MaskImage.FillAmount, IsAttack) = (1, false);
    }

    /// <summary>
    /// Gives the rotation for one shot, bent towards an enemy in the line of fire; the muzzle
    /// itself is not turned. With no enemy hit, the shot goes straight ahead.
    /// </summary>
    static Quaternion Aim(Transform muzzle)
    {
        foreach (var hit in Physics.SphereCastAll(muzzle.Position, AimRadius, muzzle.Forward))
        {
            if (!hit.Object.HasTag(Tags.Enemy))
                continue;
            // Drops the height, so the shot aims along the ground and not up or down at the enemy.
            var toEnemy = (hit.Object.Transform.Position - muzzle.Position).Flat;
            // Limits the bend to what two radians per second allow in one frame, about 1.9 degrees
            // at 60 frames per second.
            return Quaternion.RotateTowards(
                muzzle.Rotation,
                Quaternion.LookRotation(toEnemy),
                AimRadiansPerSecond * Time.Delta * MathX.RadToDeg
            );
        }
        return muzzle.Rotation;
    }

    void CoolDown()
    {
        CoolTimeCnt += Time.PhysicsDelta;
        // The last step may overshoot the cool time; the lower bound keeps the fill from going
        // negative.
        MaskImage.FillAmount = MathF.Max(1 - CoolTimeCnt / CoolTime, 0);
        if (CoolTimeCnt >= CoolTime)
            (CoolTimeCnt, IsAttack) = (0, true);
    }
}
