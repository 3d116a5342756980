namespace Vell;

/// <summary>The pieces that attack templates are put together from. All of them give drafts.</summary>
public static class AttackParts
{
    const float DefaultRadius = .15f;
    const float PoolInHalos = 2.6f;
    const float PoolIntensity = .3f;

    /// <summary>A flying shot of the player's, with a watched life time.</summary>
    public static SceneObject PlayerShot(
        string name,
        AttackBase attack,
        ShotLook look,
        EnumSeType sound = default,
        float radius = DefaultRadius
    ) => Flying(name, Layers.Player, attack, new SphereCollider { Radius = radius }).Wear(look).Naming(attack, sound);

    /// <summary>A flying shot of an enemy's, with a watched life time.</summary>
    public static SceneObject EnemyShot(string name, AttackBase attack, ShotLook look, float radius = DefaultRadius) =>
        Flying(name, Layers.Enemy, attack, new SphereCollider { Radius = radius }).Wear(look).Naming(attack);

    /// <summary>An attack that its body carries along, without a look.</summary>
    public static SceneObject Flying(string name, int layer, AttackBase attack, Collider shape)
    {
        attack.MonitoringDistance = true;
        return Striking(name, layer, shape, new RigidBody()).With(attack);
    }

    /// <summary>An area that stays where it is put, and that nothing it touches can end. It has no attack yet.</summary>
    public static SceneObject Area(string name, int layer, Collider shape) =>
        Striking(name, layer, shape, new RigidBody { IsKinematic = true });

    /// <summary>The root of a group or an emitter, which touches nothing itself.</summary>
    public static SceneObject Group(string name, int layer, AttackBase attack, EnumSeType sound = default) =>
        new SceneObject(name) { Tag = Tags.Attack, Layer = layer }
            .With(attack)
            .Naming(attack, sound);

    /// <summary>An explosion of this radius, which goes when its particles have.</summary>
    public static SceneObject Blast(
        string name,
        int layer,
        Color color,
        float radius,
        EnumSeType sound = EnumSeType.Explosion02
    )
    {
        var blast = Area(name, layer, new SphereCollider { Radius = radius });
        var particles = blast.AddParticles(Fx.Blast(color, radius));
        var explosion = blast.Add(new Explosion { Type = EnumWeaponType.Missile }.Piercing());
        return blast.With(
            new AttackEffect
            {
                AttackBaseObject = explosion,
                Particle = particles,
                ChildrenParticle = [particles],
                Kill = true,
            },
            new AppearanceSound(sound)
        );
    }

    /// <summary>Lets an attack pass through enemies, walls and floors.</summary>
    public static T Piercing<T>(this T attack)
        where T : AttackBase
    {
        attack.PierceEnemy = attack.PierceWall = attack._PierceFloor = true;
        return attack;
    }

    /// <summary>Gives an enemy, or one of its joints, a round hit box that starts switched off.</summary>
    public static T AddHitBox<T>(this SceneObject owner, T box, float radius, Vector3 center = default)
        where T : HitBox
    {
        var shape = new SphereCollider { Radius = radius, Enabled = false };
        owner.AddChild(Area("HitBox", Layers.Enemy, shape).At(center.X, center.Y, center.Z).With(box.Piercing()));
        return box;
    }

    /// <summary>Adds a shot to a group, heading off at an angle. Being a template's instance lets it ricochet.</summary>
    public static T AddShot<T>(this SceneObject group, Template shot, float yaw = 0, float pitch = 0, float side = 0)
        where T : AttackBase
    {
        var member = group.AddChild(shot.Build().At(side, 0, 0));
        member.Transform.LocalEulerAngles = new(pitch, yaw, 0);
        return member.Require<T>();
    }

    /// <summary>Adds a child that lies on the floor beneath its owner.</summary>
    public static SceneObject AddFloorMark(this SceneObject owner) =>
        owner.AddChild(new SceneObject("FloorMark").With(new OnFloor()));

    /// <summary>Adds a child that shows a look, and returns the child, to be switched on later.</summary>
    public static SceneObject AddHidden(this SceneObject owner, string name, ShotLook look) =>
        owner.AddChild(new SceneObject(name).Wear(look).Hidden());

    public static SceneObject Wear(this SceneObject shot, ShotLook look)
    {
        if (look.Model is { Clips.Count: > 0 })
            shot.AddMovingModel(look.Model);
        else if (look.Model is not null)
            shot.Add(
                new MeshRenderer
                {
                    Mesh = look.Model.Mesh,
                    SharedMaterial = Material.Lit,
                    Shadows = ShadowMode.Off,
                }
            );

        if (look.Glow > 0)
            shot.With(
                new Halo { Color = look.Color, Radius = look.Glow },
                new GroundLight
                {
                    Color = look.Color,
                    Radius = look.Glow * PoolInHalos,
                    Intensity = PoolIntensity,
                }
            );
        if (look.Trail is var (width, seconds))
            shot.Add(
                new TrailRenderer
                {
                    Color = look.Color,
                    Width = width,
                    Seconds = seconds,
                }
            );
        if (look.Particles.Length > 0)
            shot.AddLoopingParticles(look.Particles);
        return shot;
    }

    /// <summary>Makes an object the root of a template whose attack is this one.</summary>
    public static SceneObject Naming(this SceneObject root, AttackBase attack, EnumSeType sound = default) =>
        root.With(new AttackEffect { AttackBaseObject = attack, SeType = sound });

    static SceneObject Striking(string name, int layer, Collider shape, RigidBody body)
    {
        shape.IsTrigger = true;
        return new SceneObject(name) { Tag = Tags.Attack, Layer = layer }.With(body, shape);
    }
}
