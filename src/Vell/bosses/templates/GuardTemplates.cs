/*
 * Assembles a floor guard from its id, with the id's distance from First as the index into both
 * Firearms and GuardModel.All. The guard ids must therefore be consecutive, and both tables must
 * keep their order. The short Build supplies the id's name and a plain FloorGuard to the longer
 * one, which does the work.
 */
namespace Vell;

/// <summary>Puts the seven floor guards together.</summary>
public static class GuardTemplates
{
    const EnumEnemyId First = EnumEnemyId.FloorGuard_01;
    const float Radius = .65f;
    const float BarHeight = 2.7f;
    const float BarWidth = 90;

    /// <summary>The slow shot and the fast shot of each guard.</summary>
    static readonly (string A, string B)[] Firearms =
    [
        ("Pellet", "Needle"),
        ("Fireball", "Shell"),
        ("Homing", "Laser"),
        ("ShockWave", "IceShard"),
        ("HomingParalysis", "SeekingBeam"),
        ("Fan", "HeavyLaser"),
        ("Ring", "Trident"),
    ];

    /// <summary>
    /// The length of Firearms sets how many guards there are, so a new row also needs an enum
    /// member and a model.
    /// </summary>
    public static IEnumerable<EnumEnemyId> Ids => Enumerable.Range(0, Firearms.Length).Select(i => First + i);

    public static Model ModelOf(EnumEnemyId id) => GuardModel.All[id - First];

    public static SceneObject Build(EnumEnemyId id) => Build(id.ToString(), id, new FloorGuard());

    /// <summary>Builds one of the knights round any behaviour derived from the guard's.</summary>
    public static SceneObject Build(string name, EnumEnemyId kind, FloorGuard guard)
    {
        var body = BossParts.Body(name, ModelOf(kind), Paints.Red, Radius);
        // FloorGuard_01 gives index 0, Pellet and Needle. An id outside the guards has already
        // failed in ModelOf.
        var (slow, fast) = Firearms[kind - First];
        // The slash covers .25 to 1.95 ahead, and the tackle only -.3 to 1.2, close round the
        // body.
        guard._SlashAttack = body.AddBlow(ahead: 1.1f, radius: .85f);
        guard._TackleAttack = body.AddBlow(ahead: .45f, radius: .75f);
        guard._FirearmPrefabA = EnemyAttacks.Of(slow);
        guard._FirearmPrefabB = EnemyAttacks.Of(fast);
        guard._DestroySe = Sounds.GuardDestroy;
        guard._AttackPosition = body.Place(BossJoints.Muzzle);
        guard._HpGauge = Kit.WorldBar(body.AddChild(new SceneObject("HpCanvas")), BarHeight, width: BarWidth);
        return body.With(guard);
    }
}
