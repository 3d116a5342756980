/*
 * Assembles a boss's scene object from its enemy id: a body with model and paint, a behaviour, and
 * the assists that come with it. Build picks the builder and the assists, and the builder asks
 * ModelOf for the model. The body has to come first, because the blows, joints and cues that fill
 * the behaviour's fields are taken from it. Once they are filled, the builder hands behaviour and
 * assists to LedBy and returns the result.
 */
using static Vell.BossParts;
using static Vell.Paints;
using Id = Vell.Constant.EnumEnemyId;

namespace Vell;

/// <summary>Puts the five bosses together. The second form of each brings stronger assists.</summary>
public static class BossTemplates
{
    const float TailKnockBack = 20;

    /// <summary>
    /// The bosses are a range of enum values, so a member added between these two ends is listed
    /// here as well and needs an arm in both ModelOf and Build, or they throw for it.
    /// </summary>
    public static IEnumerable<Id> Ids =>
        Enum.GetValues<Id>().Where(id => id is >= Id.FlameLizard_01 and <= Id.Wyvern_02);

    public static Model ModelOf(Id id) =>
        id switch
        {
            Id.FlameLizard_01 => LizardModel.First,
            Id.FlameLizard_02 => LizardModel.Second,
            Id.GrimReaper_01 => ReaperModel.First,
            Id.GrimReaper_02 => ReaperModel.Second,
            Id.Cherenkov_01 => ReactorModel.First,
            Id.Cherenkov_02 => ReactorModel.Second,
            Id.MetalOstrich_01 => OstrichModel.First,
            Id.MetalOstrich_02 => OstrichModel.Second,
            Id.Wyvern_01 => WyvernModel.First,
            Id.Wyvern_02 => WyvernModel.Second,
            _ => throw NoBoss(id),
        };

    /// <summary>
    /// Wyvern_02, for example, goes to Dragon under its own name with a plain Wyvern, and gets red
    /// paint, GranDragon with 3 and Spidee with 2. The other bosses name their assists here, while
    /// Dragon chooses them from the form.
    /// </summary>
    public static SceneObject Build(Id id) =>
        id switch
        {
            Id.FlameLizard_01 => Lizard(id, (Id.Spidee, 2), (Id.Cobra_01, 1)),
            Id.FlameLizard_02 => Lizard(id, (Id.Flame_02, 2), (Id.VolcanoTurtle_02, 2)),
            Id.GrimReaper_01 => Reaper(id, (Id.Madhand_01, 2), (Id.BlackMagician_01, 1)),
            Id.GrimReaper_02 => Reaper(id, (Id.Madhand_03, 2), (Id.BlackMagician_03, 1)),
            Id.Cherenkov_01 => Reactor(id, (Id.CannonTank_01, 2), (Id.BladeSpinner_01, 1)),
            Id.Cherenkov_02 => Reactor(id, (Id.CannonTank_03, 2), (Id.BladeSpinner_03, 2)),
            Id.MetalOstrich_01 => Ostrich(id, (Id.SniperKiwi_01, 2), (Id.BipedalCannon_01, 2)),
            Id.MetalOstrich_02 => Ostrich(id, (Id.SniperKiwi_03, 2), (Id.Emu_01, 3)),
            Id.Wyvern_01 or Id.Wyvern_02 => Dragon(id.ToString(), id, new Wyvern()),
            _ => throw NoBoss(id),
        };

    /// <summary>Builds a wyvern of either form round any behaviour derived from the wyvern's.</summary>
    public static SceneObject Dragon(string name, Id form, Wyvern wyvern)
    {
        // Only Wyvern_01 is tested for, here and at the assists, so form must be one of the two
        // wyvern ids: another boss's id would pass ModelOf and be treated as the second form.
        var body = Body(name, ModelOf(form), form == Id.Wyvern_01 ? Yellow : Red);
        // Negative distances lie behind the body. The two blows cover .8 to 2.2 and 1.9 to 3.3
        // behind it, and the overlap of .3 leaves no gap along the tail.
        wyvern._TailAttacks = [body.AddBlow(-1.5f, .7f, TailKnockBack), body.AddBlow(-2.6f, .7f, TailKnockBack)];
        wyvern._AutoAttackPrefab = BossShots.DragonBolt;
        wyvern._PalsyAttackPrefab = BossShots.Palsy;
        wyvern._HomingAttackPrefab = BossShots.DragonSeeker;
        wyvern._AfarPalsyAttackPrefab = BossShots.PouncePalsy;
        wyvern._SpHomingPrefab = BossShots.Doom;
        wyvern.BreathCue = body.AddCue(BossJoints.Head, BossWarnings.Breath, new(0, -.15f, .85f));
        // The wyvern draws the kind of its last entry itself.
        return body.LedBy(wyvern, (form == Id.Wyvern_01 ? Id.Cobra_02 : Id.GranDragon, 3), (Id.Spidee, 2));
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the switch arms can use it in a throw
    /// expression.
    /// </summary>
    static ArgumentOutOfRangeException NoBoss(Id id) => new(nameof(id), id, "This enemy is not a boss.");

    static SceneObject Lizard(Id id, params (Id, int)[] assists)
    {
        var body = Body(id.ToString(), ModelOf(id), Orange);
        // The tail blows cover 1.0 to 1.9 and 2.15 to 3.25 behind the body. The forward sign hangs
        // from a new child 1.35 in front of the head joint and so follows the head, while the ring
        // hangs from the body itself.
        var lizard = new FlameLizard
        {
            _Attack1 = body.AddBlow(ahead: 1.8f, radius: .65f),
            _Attack3 = [body.AddBlow(-1.45f, .45f), body.AddBlow(-2.7f, .55f)],
            _Attack2_Slug = EnemyAttacks.Of("Fireball"),
            _Attack2_Homing = BossShots.Wisp,
            _Attack4 = EnemyAttacks.Of("PillarOfFire"),
            _DangerForwardPrefab = BossWarnings.Flame,
            _DangerForwardParent = body.Joint(BossJoints.Head)
                .AddChild(new SceneObject("Mouth").At(0, 0, 1.35f))
                .Transform,
            _DangerAllPrefab = BossWarnings.FireRing,
            _DangerAllParent = body.Transform,
            _AttackSe = Sounds.FireRing,
        };
        return body.LedBy(lizard, assists);
    }

    static SceneObject Reaper(Id id, params (Id, int)[] assists)
    {
        var body = Body(id.ToString(), ModelOf(id), Violet, radius: .95f);
        // The blow spans 1.1 to 3.0 ahead, so it starts just outside the body's own radius of .95.
        var reaper = new GrimReaper
        {
            _Attack1s = [body.AddBlow(ahead: 2.05f, radius: .95f)],
            _Attack02_LevelDrain = EnemyAttacks.Of("LevelDrain"),
            _Attack02_HomingBeam = BossShots.SoulSeeker,
            _ChargeForwardPrefab = BossWarnings.Seekers,
            _ChargeForwardParent = body.Place(BossJoints.Muzzle),
            _ChargeAllPrefab = BossWarnings.Curse,
            _ChargeAllParent = body.Transform,
        };
        return body.LedBy(reaper, assists);
    }

    static SceneObject Reactor(Id id, params (Id, int)[] assists)
    {
        var body = Body(id.ToString(), ModelOf(id), Pink, radius: 1.2f);
        // The turning attack takes its size from the model's BladeReach, so a change to that value
        // also changes what the turn hits.
        var reactor = new Cherenkov
        {
            _CannonHole = body.Place(BossJoints.Launcher),
            _ReflectBeam = EnemyAttacks.Of("Reflect"),
            _AccelTurn = body.AddHitBox(new ProximityAttackBase(), ReactorModel.BladeReach, new(0, .5f, 0)),
            _NearAttackPrefab = EnemyAttacks.Of("Shell"),
            _NearAttackPosition = body.Place(BossJoints.Muzzle),
            _MiddleAttackPrefab = BossShots.Laser,
            _MiddleAttackNoticePrefab = BossShots.LaserNotice,
            _UltraBeamPrefab = BossShots.UltraBeam,
            _UltraChargeEffect = BossWarnings.UltraCharge,
            // A knock-back grows with the distance from the attack's origin, and these two reach far from theirs.
            _KnockBackAccelTurn = 8,
            _KnockBackLaser = 3,
            RingCue = body.AddCue(BossJoints.Rig, BossWarnings.BeamRing),
            NearCue = body.AddCue(BossJoints.Muzzle, BossWarnings.Muzzle, new(0, .6f, 0)),
        };
        return body.LedBy(reactor, assists);
    }

    static SceneObject Ostrich(Id id, params (Id, int)[] assists)
    {
        var body = Body(id.ToString(), ModelOf(id), Red, radius: .95f);
        // The launcher joint carries both _AttackPosition2 and the missile cue, which keeps the
        // warning light at that firing position. Move one to another joint and the other has to
        // follow.
        var ostrich = new MetalOstrich
        {
            _Attack_Gatling = BossShots.Gatling,
            _Attack_Missile_Auto = EnemyAttacks.Of("OstrichMissile"),
            _Attack_Missile_Middle = BossShots.VolleyMissile,
            _AttackPosition2 = body.Place(BossJoints.Launcher),
            LandingMark = BossWarnings.Landing,
            MissileCue = body.AddCue(BossJoints.Launcher, BossWarnings.Muzzle),
            GunCue = body.AddCue(BossJoints.Muzzle, BossWarnings.Flame),
        };
        return body.LedBy(ostrich, assists);
    }
}
