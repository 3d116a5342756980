/*
 * Builds the stage on which ViewerCamera shows models one at a time. Build creates the camera
 * component first, because the panel's buttons call its methods and its controls are laid out in
 * that panel. The models go in hidden, and ViewerCamera shows the chosen one. Enemies, guards and
 * most bosses are bare animated models with copied hit boxes, while a wyvern keeps its behaviour.
 */
using static Vell.DebugKit;
using static Vell.Kit;

namespace Vell;

/// <summary>The developer scene that shows every enemy, guard and boss in motion.</summary>
public static class ModelViewerScene
{
    public const string Name = "ModelViewer";

    const float FastestSpeed = 2;

    // The boxes lie in a square at the height of a blow, before the model.
    const int BoxesAcross = 9;
    const float BoxSpacing = 0.25f;
    const float BoxSize = 0.1f;

    public static IEnumerable<SceneObject> Build()
    {
        var viewer = new ViewerCamera
        {
            ModelDrop = Dropdown("Models"),
            MotionDrop = Dropdown("Motions"),
            _ActionDrop = Dropdown("Actions"),
            _AnimationSpeedSlider = Slider("Speed", 0, FastestSpeed, wholeNumbers: false),
            _ColisionCheckerContainer = CollisionBoxes(),
        };
        // Without a start value of its own choosing the speed would depend on the slider's
        // default, and ViewerCamera applies this value in every frame.
        viewer._AnimationSpeedSlider.Value = 1;
        var controls = Panel(
            Remark("Model"),
            viewer.ModelDrop,
            Remark("Motion"),
            viewer.MotionDrop,
            Command("Play", "Play").Calls(viewer.PlayAnimation),
            Remark("Speed"),
            viewer._AnimationSpeedSlider,
            Remark("Boss action"),
            viewer._ActionDrop,
            Command("Act", "Act").Calls(viewer.PlayDebugAction)
        );
        IEnumerable<SceneObject> models =
        [
            .. Bestiary.Ids.Select(id => Enemy(id, Bestiary.Of(id).Model)),
            .. GuardTemplates.Ids.Select(id => Enemy(id, GuardTemplates.ModelOf(id))),
            .. BossTemplates.Ids.Select(Boss),
        ];
        return
        [
            DebugStage.Eye(ViewerCamera.Viewpoint, ViewerCamera.Focus).With(new ModelViewerInstaller(), viewer),
            DebugStage.Floor(),
            EnemyCheckPlayer.Build().At(0, 0, 11),
            viewer._ColisionCheckerContainer,
            .. models.Select(model => model.Hidden()),
            Screen(controls.Sized(width: 280).At(Anchor.TopLeft, 16, 16)),
        ];
    }

    /// <summary>The model without its behaviour, but with copies of the hit boxes that it has in the game.</summary>
    static SceneObject Enemy(EnumEnemyId id, Model model)
    {
        var body = new SceneObject($"{id}");
        var clips = body.AddAnimatedModel(model).GetClip;
        // An id without a template gives no boxes. The model then gets no
        // DebugCheckMotionCollision, and ViewerCamera plays its motions through the
        // AnimationManager.
        var inGame = Resources.Load<Template>(EnemyBase.TemplateFolder + id)?.Sample;
        ProximityAttackBase[] boxes =
        [
            .. from box in inGame?.GetAllInChildren<ProximityAttackBase>(includeInactive: true) ?? []
            let reach = box.Owner.Require<SphereCollider>()
            select body.AddHitBox(new ProximityAttackBase(), reach.Radius, box.Transform.Position + reach.Center),
        ];
        return boxes is [] ? body : body.With(new DebugCheckMotionCollision { _MotionSets = [.. clips.Select(SetOf)] });

        // Every clip gets a set, since DebugCheckMotionCollision ignores a name it can't find and
        // the motion would not play. A clip that is no attack has an empty box list, so its frame
        // 0 switches nothing on.
        DebugCheckMotionCollision.MotionSet SetOf(AnimationClip clip) =>
            clip.Name.StartsWith("Attack", StringComparison.Ordinal)
                ? new(clip, (int)(clip.Length * AttackTiming.Blow), boxes)
                : new(clip, 0, []);
    }

    /// <summary>Only the wyverns take orders. Any other boss would fight by itself, so it is shown as a model.</summary>
    static SceneObject Boss(EnumEnemyId id)
    {
        // The kind of boss is known only from the built body. If it is no wyvern, this body is
        // left out and Enemy makes another.
        var body = BossTemplates.Build(id);
        if (body.Get<Wyvern>() is not { } boss)
            return Enemy(id, BossTemplates.ModelOf(id));
        (boss._IsDebugMode, boss._DebugModeType) = (true, EnemyBase.EnumDebugModeType.Manual);
        return body;
    }

    static SceneObject CollisionBoxes()
    {
        var container = new SceneObject("CollisionBoxes");
        for (var i = 0; i < BoxesAcross * BoxesAcross; i++)
        {
            // Columns run from -4 to 4 and rows from 1 to 9. Box 0 lies at x -1, z 0.25, and box
            // 80 at x 1, z 2.25, so the square starts just in front of the model's origin.
            var (column, row) = (i % BoxesAcross - BoxesAcross / 2, i / BoxesAcross + 1);
            var box = container.AddChild(new SceneObject("Box").At(column * BoxSpacing, 0.5f, row * BoxSpacing));
            box.Transform.LocalScale = new(BoxSize);
            box.With(
                new MeshRenderer { Mesh = Mesh.Cube, Enabled = false },
                new RigidBody { IsKinematic = true },
                new BoxCollider { Size = Vector3.One, IsTrigger = true },
                new DebugCollisionChecker { SColisionChecker = Material.Unlit }
            );
        }
        return container;
    }
}
