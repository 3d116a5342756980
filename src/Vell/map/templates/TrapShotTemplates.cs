namespace Vell;

/// <summary>The shots of turrets and fire fountains.</summary>
static class TrapShotTemplates
{
    static readonly Model Bolt = new(m => m.Gem(Paints.RedLight, .09, .6).Forward());
    static readonly Model Flame = new(m => m.Gem(Paints.Orange.Lit(), .13, .36, sides: 5).Forward());

    public static Template Beam { get; } = Straight("TurretBeam", EnumWeaponType.Beam, Bolt, Paints.Red);
    public static Template Fire { get; } = Straight("FountainFire", EnumWeaponType.Special, Flame, Paints.Orange);

    static Template Straight(string name, EnumWeaponType type, Model model, Color glow) =>
        new(() =>
            new SceneObject(name) { Tag = Tags.Attack }
                .Showing(model.Mesh)
                .With(
                    new Halo { Color = glow, Radius = 0.3f },
                    new RigidBody(),
                    new SphereCollider { Radius = 0.13f, IsTrigger = true },
                    new AttackBase { Type = type, MonitoringDistance = true }
                )
        );
}
