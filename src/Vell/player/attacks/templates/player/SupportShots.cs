/*
 * Makes the healing and shielding shots as two templates that share one builder. Gift gives both
 * the same body, trigger and size, and the caller supplies the look and the bullet, so they differ
 * in colour, shape and effect but not in flight.
 */
namespace Vell;

/// <summary>The templates of the gifts that enemies send each other.</summary>
public static class SupportShots
{
    const float Speed = 5;

    /// <summary>Sharp enough that a gift never circles its target.</summary>
    const float TurnRate = 12;

    static readonly ShotLook Balm = new(Paints.Green, ShotModels.Star(Paints.Green, .22, 4))
    {
        Particles = [ShotFx.Glitter(Paints.Green)],
    };
    static readonly ShotLook Ward = new(Paints.Violet, ShotModels.Gyro(Paints.Violet, .22)) { Trail = (.16f, .3f) };

    public static Template Heal { get; } =
        new(() => Gift("HealShot", Balm, new EnemyHealBullet { _MoveSpeed = Speed, _RotateSpeed = TurnRate }));
    public static Template Shield { get; } =
        new(() => Gift("ShieldShot", Ward, new EnemyShieldBullet { _MoveSpeed = Speed, _RotateSpeed = TurnRate }));

    /// <summary>
    /// The collider is a trigger, so a gift reports a touch without pushing what it meets. The
    /// bullet is created inside each template's function, so no two builds share one.
    /// </summary>
    static SceneObject Gift(string name, ShotLook look, SupportBullet bullet) =>
        new SceneObject(name)
            .With(new RigidBody(), new SphereCollider { Radius = .2f, IsTrigger = true }, bullet)
            .Wear(look);
}
