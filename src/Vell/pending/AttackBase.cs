/*
 * Holds the numbers of an attack and lets others end it. ObjectDestroy destroys the owner whoever
 * calls; it is virtual, so that a kind of attack can treat a wall, say, differently from an enemy.
 */
namespace Vell;

public class AttackBase : DisposeBase
{
    public enum EnumObjectDestroyCall
    {
        Self,
        Player,
        Enemy,
        Wall,
        Floor,
    }

    public float AttackPoint { get; set; }
    public float Range { get; set; }
    public float Speed { get; set; }
    public float KnockBack { get; set; }
    public bool IsPierceWall { get; init; }
    public bool IsPierceFloor { get; init; }

    public virtual void ObjectDestroy(EnumObjectDestroyCall call) => Owner.Destroy();
}

public class ProximityAttackBase : AttackBase;

public class CaptureAttackBase : AttackBase;

public class PlungingFire : AttackBase;

public class DeathBeam : AttackBase;
