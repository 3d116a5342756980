namespace Vell;

/// <summary>The contacts that map objects listen for, and how they answer an attack.</summary>
public static class MapContacts
{
    extension(Component component)
    {
        public Observable<Collider> MachineEnters => component.TriggerEnters.Where(IsMachine);
        public Observable<Collider> MachineExits => component.TriggerExits.Where(IsMachine);

        /// <summary>Entries of a machine that touches the ground, which a hover machine does not.</summary>
        public Observable<Collider> GroundedMachineEnters =>
            component.MachineEnters.Where(other => other.Owner.Get<PlayerBase>() is not (null or HoverMachine));

        public Observable<AttackBase> AttackEnters =>
            component
                .TriggerEnters.Where(other => other.Owner.Tag == Tags.Attack)
                .Select(other => other.Owner.Get<AttackBase>())
                .WhereNotNull();

        public bool IsWithin(float distance, Component? other) =>
            other.IsAlive()
            && Vector3.DistanceSquared(component.Transform.Position, other.Transform.Position) <= distance * distance;
    }

    extension(AttackBase attack)
    {
        public bool IsOnPlayerLayer => attack.Owner.Layer == Layers.Player;

        /// <summary>A part of an enemy's body, which must stay with it.</summary>
        public bool IsHitBox => attack is ProximityAttackBase or CaptureAttackBase;

        /// <summary>Sparks that fly back the way the attack came.</summary>
        public void ShowImpact(HitEffect.Factory? effects)
        {
            if (effects?.Create() is not { } effect)
                return;
            effect.Transform.Position = attack.Transform.Position;
            effect.Transform.Rotation = Quaternion.Euler(0, 180, 0) * attack.Transform.Rotation;
        }

        public void StopAtWall()
        {
            if (!attack.IsPierceWall)
                attack.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Wall);
        }
    }

    /// <summary>Away from a hazard on the ground; the upward part is the machine's own height.</summary>
    public static Vector3 KnockBackDirection(Vector3 hazard, Vector3 machine) => machine - hazard with { Y = 0 };

    /// <summary>Puts a fresh pickup on a map.</summary>
    public static T DropAt<T>(this T pickup, SceneObject? map, Vector3 position)
        where T : Component
    {
        pickup.Owner.SetParent(map);
        pickup.Transform.Position = position;
        return pickup;
    }

    static bool IsMachine(Collider other) => other.Owner.Tag == Tags.Player;
}
