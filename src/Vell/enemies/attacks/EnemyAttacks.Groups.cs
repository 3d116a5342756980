/*
 * Builds attacks made of several shots fixed at set angles under one group object. Each builder
 * gives the parent attack an empty list, then adds the shots to the group and to that list, so the
 * parent must hold the list itself and not a copy taken at construction.
 */
using static Vell.AttackParts;
using static Vell.Constant.EnumWeaponType;

namespace Vell;

public static partial class EnemyAttacks
{
    /// <summary>
    /// This and LightningBolt stay out of the Templates table, so Of, Keys and Register do not know
    /// them; only the groups here use them.
    /// </summary>
    static readonly Template RingPellet = new(() =>
        EnemyShot("RingPellet", new OmniazimuthShotChild { Type = Shot }, EnemyLooks.Pellet)
    );
    static readonly Template LightningBolt = new(() =>
        EnemyShot("LightningBolt", new EnemyAttackBase { Type = Beam }, EnemyLooks.Lightning)
    );

    static SceneObject Trident(string name)
    {
        List<AttackBase> prongs = [];
        var group = Group(name, Layers.Enemy, new IndependenceAttack { Type = Beam, ChildrenBullets = prongs });
        foreach (var yaw in (float[])[0, -20, 20])
            prongs.Add(group.AddShot<AttackBase>(Of("Laser"), yaw));
        return group;
    }

    static SceneObject Omniazimuth(string name)
    {
        List<OmniazimuthShotChild> shots = [];
        var group = Group(name, Layers.Enemy, new OmniazimuthShotParent { Type = Shot, _ChildrenShot = shots });
        // Eight shots, at 0, 45 and so on to 315. The bound leaves out 360, which would lay a
        // second shot over the first.
        for (var yaw = 0; yaw < 360; yaw += 45)
            shots.Add(group.AddShot<OmniazimuthShotChild>(RingPellet, yaw));
        return group;
    }

    static SceneObject QuadLightning(string name)
    {
        List<EnemyAttackBase> bolts = [];
        List<ParticleSystem> sparks = [];
        var group = Group(
            name,
            Layers.Enemy,
            new EnemyQuadLightning
            {
                Type = Beam,
                _Attacks = bolts,
                _LightningEffects = sparks,
            }
        );
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            bolts.Add(group.AddShot<EnemyAttackBase>(LightningBolt, yaw));
            // bolts[^1] is the bolt just added, so each spark effect rides on its own bolt and
            // both lists share one index.
            sparks.Add(bolts[^1].Owner.AddLoopingParticles(ShotFx.Crackle(Paints.Red, .45)));
        }
        return group;
    }
}
