/*
 * Builds the practice stage: a walled yard with the machine, three drones, a hidden boss, two
 * cameras and two ring triggers, and beside it the screen. Build goes from the world to the
 * widgets and only then to the controllers, because TutorialAreaController and TutorialSceneMain
 * are handed references to objects made earlier. Trigger and AttackButton assemble the two pieces
 * that need more than one line. The installer names the scene's components and the effect
 * factories that injection draws on, such as the explosion a TutorialEnemy creates when it bursts.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The separate practice stage. No menu leads here; it is opened by name.</summary>
public static class TutorialStageScene
{
    public const string Name = "TutorialStage";
    public const EnumItemId Weapon = EnumItemId.MachineGun;

    /// <summary>
    /// Floor, kerb and wall colliders are all measured from this, so the yard runs from -10 to 10
    /// on both axes and a change here moves them together.
    /// </summary>
    const int HalfSide = 10;

    static readonly Model Yard = new(m =>
    {
        // The slab's top lies at -.07 + .05 = -.02 and the tiles' tops at 0, so it shows only as
        // dark joints in the .08 gaps between tiles 1.92 wide.
        m.Box(Paints.Soot, (2 * HalfSide, .1, 2 * HalfSide), (0, -.07, 0));
        // Rows lie at z = -9, -7 and so on up to 9, and the repeat steps by 2 from x = -9, which
        // puts a tile centre on odd coordinates and the tiles' cells flush with the yard's edge.
        for (var z = 1 - HalfSide; z < HalfSide; z += 2)
            m.Box(Paints.Gunmetal, (1.92, .1, 1.92), (1 - HalfSide, -.05, z)).Repeat(HalfSide, (2, 0, 0));
        // The inner face stands at 10.5 - .5 = 10, the edge of the floor. The kerb is 2 longer
        // than the yard so that the four sides meet at the corners.
        m.Box(Paints.Slate, (2 * HalfSide + 2, .9, 1), (0, .45, HalfSide + .5)).Around(4);
    });

    static readonly Model Ring = new(m => m.Ring(Paints.GreenLight, 1, .85, .04, (0, .03, 0), sides: 24));

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new SceneObject("Stage");
        stage.AddModel(Yard);
        // Each collider is a cube of 20 whose centre lies 20 from the middle, so its inner face is
        // at 20 - 10 = 10, level with the kerb that is drawn.
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            stage
                .AddChild(new SceneObject("Wall") { Tag = Tags.Wall, Layer = Layers.Wall })
                .Add(new BoxCollider { Center = side * 2 * HalfSide, Size = new(2 * HalfSide) });

        // The body's radius is 0.4, so at z = -7 it reaches to -6.6 and starts clear of both
        // triggers, the nearer of which begins at -5.5 - 1 = -6.5.
        var machine = stage.AddChild(
            TutorialTemplates.Unit("Machine", Layers.Player, MachineModels.Of(EnumMachineType.Normal)).At(0, 0, -7)
        );
        machine.Tag = Tags.Player;
        // The muzzle is a child half a unit ahead of the machine, so it turns and moves along with
        // it.
        machine.Add(
            new TutorialPlayer { Muzzle = machine.AddChild(new SceneObject("Muzzle").At(0, .5f, .5f)).Transform }
        );
        var targets = stage.AddChild(new SceneObject("Targets"));
        foreach (var x in new[] { -3, 0, 3 })
            targets.AddChild(TutorialTemplates.Enemy.Build().At(x, 0, 1));
        var boss = stage.AddChild(new SceneObject("Boss").At(0, 0, 3).Hidden());
        // Turned half round to look down the yard toward the machine, which starts at negative z.
        boss.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        boss.AddAnimatedModel(WyvernModel.Second, scale: 1.6f);

        var camera = stage
            .AddChild(new SceneObject("MainCamera"))
            .With(new Camera { FieldOfView = 60 }, new TutorialCameraController { Distance = new(0, 9, -3) });
        camera.Transform.LocalRotation = Quaternion.Euler(65, 0, 0);
        // Starts hidden, so the main camera has the view at first. The Head anchor is a child of
        // the boss and keeps its height of 2.5 above it wherever the boss goes.
        var bossCamera = stage
            .AddChild(new SceneObject("BossCamera").Hidden())
            .With(new Camera())
            .Add(
                new BossCameraController
                {
                    Target = boss.Transform,
                    PanUpTarget = boss.AddChild(new SceneObject("Head").At(0, 2.5f, 0)).Transform,
                }
            );

        // The As calls hand out the widgets while the tree is being built, so this must run before
        // the controllers below, which are given those same objects.
        var screen = Screen(
            Surface("MoveArea").With(new TutorialPlayerController()).As(out var move),
            Group(
                    "Information",
                    Panel(Paragraph().As(out var instruction), Readout().As(out var timer))
                        .Sized(296, 190)
                        .At(Anchor.TopLeft, Margin, Margin)
                )
                .As(out var information),
            Group(
                    "CameraArea",
                    Label("Txt_Movie_Warning", 40).Colored(Palette.Red).At(Anchor.Center).Hidden().As(out var warning)
                )
                .As(out var view),
            Group("AttackArea", AttackButton()).As(out var attack),
            Group("WindowArea").As(out var window),
            Fade().As(out var fade)
        );
        screen.Add(
            new TutorialAreaController
            {
                AttackArea = attack,
                MoveArea = move.Rect,
                WindowArea = window,
                CameraArea = view,
                InfomationArea = information,
            }
        );
        stage.Add(new GameTutorialInstaller());
        // Comes last because it takes pieces from both trees: texts and fade from the screen,
        // targets, boss, triggers and cameras from the stage.
        stage.Add(
            new TutorialSceneMain
            {
                TutorialText = instruction,
                TimerText = timer,
                WarningImage = warning.Owner,
                TutorialTarget = targets,
                TutorialBoss = boss,
                StartTrigger = stage.AddChild(Trigger("StartTrigger", -2)).Require<MapTriggerBase>(),
                ReturnTrigger = stage.AddChild(Trigger("ReturnTrigger", -5.5f).Hidden()).Require<MapTriggerBase>(),
                FadePanel = fade,
                MainCamera = camera,
                BossCamera = bossCamera,
            }
        );
        return [stage, screen];
    }

    /// <summary>
    /// The sphere's radius of 1 equals the outer radius of the Ring model, so the ring on the floor
    /// marks where the trigger begins. Change both together.
    /// </summary>
    static SceneObject Trigger(string name, float z)
    {
        var area = new SceneObject(name).At(0, 0, z);
        area.AddModel(Ring);
        return area.With(new SphereCollider { Radius = 1, IsTrigger = true }, new MapTriggerBase());
    }

    static UiImage AttackButton()
    {
        // Made before the button because each piece is used twice: as a child that is shown, and
        // as a reference through which TutorialAttackButton works.
        var (icon, mask, bullets) = (
            Picture().Sized(64, 64).At(Anchor.Top, 0, 8),
            Block(new Color(0, 0, 0, .6f)),
            Readout().At(Anchor.Bottom, 0, 4)
        );
        return Surface("Attack")
            .Append(Shape(Skins.Button), icon, mask, bullets)
            .Sized(104, 104)
            .At(Anchor.BottomRight, Margin, Margin)
            .OnKey(Key.Space)
            .With(
                new TutorialAttackButton
                {
                    Icon = icon,
                    MaskImage = mask,
                    BulletsText = bullets,
                    WeaponeKey = Weapon.ToString(),
                }
            );
    }

    sealed class GameTutorialInstaller : Installer
    {
        /// <summary>
        /// FromScene looks for components that Build has placed, so removing one of them there
        /// means removing its binding here.
        /// </summary>
        public override void InstallBindings(Bindings bind) =>
            bind.FromScene<TutorialSceneMain>()
                .FromScene<TutorialPlayer>()
                .FromScene<TutorialAttackButton>()
                .Factory<ExplosionEffect.Factory>(EffectTemplates.Explosion)
                .Factory<HitEffect.Factory>(EffectTemplates.Hit);
    }
}
