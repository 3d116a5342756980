/*
 * Puts a row of enemies in front of the dummy machine, with a panel of commands. Around holds the
 * common part, namely installer, controller, camera, floor, dummy and controls, so that it can
 * surround other objects too.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The developer scene in which a few enemies go for a dummy machine.</summary>
public static class EnemyCheckScene
{
    public const string Name = "EnemyCheck";

    const float EnemySpacing = 2.5f;

    static readonly EnumEnemyId[] Enemies =
    [
        EnumEnemyId.Slime_01,
        EnumEnemyId.Golem_01,
        EnumEnemyId.Bat,
        EnumEnemyId.Frog_01,
        EnumEnemyId.MantisBoxer_01,
    ];

    /// <summary>
    /// The integer division centres an odd number of enemies: five places give -2 to 2, so they
    /// stand at x from -5 to 5. An id without a template fails here, as its result is used without
    /// a null check.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        Around(
            Enemies.Select(
                (id, place) =>
                    Resources
                        .Load<Template>(EnemyBase.TemplateFolder + id)!
                        .Build()
                        .At((place - Enemies.Length / 2) * EnemySpacing, 0, 3)
            )
        );

    /// <summary>The floor, the dummy and the controls, around the objects on trial.</summary>
    public static IEnumerable<SceneObject> Around(IEnumerable<SceneObject> objects, params FixedButton[] commands)
    {
        // One instance serves as both the target of the hit button and the scene's controller, so
        // it is created before the panel.
        var main = new EnemyCheckMain();
        var controls = Panel([
            Remark("W, A, S and D push the dummy."),
            Command("Hit", "Hit every enemy").Calls(main.HitEventButtonClick),
            .. commands,
        ]);
        return
        [
            new SceneObject("Check").With(new EnemyCheckInstaller { BarrierPrefab = EffectTemplates.Barrier }, main),
            DebugStage.Eye(from: new(0, 12, -10), at: Vector3.Zero),
            DebugStage.Floor(),
            EnemyCheckPlayer.Build().At(0, 0, -2),
            .. objects,
            Screen(controls.Sized(width: 280).At(Anchor.TopLeft, 16, 16)),
        ];
    }
}
