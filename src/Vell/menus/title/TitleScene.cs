/*
 * Builds the title's three root objects: the scenery, the screen and the monitor for the back key.
 * The controls are caught in out variables while the screen is put together and then handed to
 * Title, which does all the reacting. The tap surface is shared by the screen, Title and the
 * monitor. Scenery takes its models from TowerModels and the player's machine from the system
 * save.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The title: a machine looks up at the tower by night.</summary>
static class TitleScene
{
    const ToggleButton.EnumClickMode ClickOnly = ToggleButton.EnumClickMode.ClickOnly;
    const float LeftEdge = 112;

    public static SceneObject[] Build()
    {
        // Made before the screen because three users need it. It comes first among the children,
        // so the buttons and windows lie over it and take their own taps.
        var tap = Surface("TapScreen")
            .OnKey(Key.Return, Key.Space)
            .Owner.Add(new FixedButton { _IsButtonEffect = false });
        // The connecting label and the start prompt share one place, as Title hides the first when
        // it shows the second.
        var screen = Screen(
            tap,
            Logo().At(Anchor.Left, LeftEdge, 110),
            Label("Txt_Title_Connecting", 22).Colored(Palette.Quiet).At(Anchor.Left, LeftEdge, -90).As(out var waiting),
            Prompt().At(Anchor.Left, LeftEdge, -90).Hidden().As(out var prompt),
            Row(
                    Button("Language", "Btn_Title_Language").Sized(152, ControlHeight).As(out var language),
                    Toggle("GamesSignIn", "Btn_Title_SignedIn", "Btn_Title_SignIn", ClickOnly)
                        .Sized(176)
                        .As(out var signIn),
                    Toggle("Achievements", "Btn_Title_Achievements", mode: ClickOnly)
                        .Sized(176)
                        .As(out var achievements)
                )
                .At(Anchor.BottomLeft, LeftEdge, 2 * Margin),
            Readout($"v{Application.Version}", SmallestFont)
                .Colored(Palette.Quiet)
                .At(Anchor.BottomRight, Margin, Margin),
            CheckDungeonReStartWindow.Build().As(out var resume),
            Notice("OfflineWindow", "Txt_Offline_Title", Paragraph().As(out var offlineText))
                .ComesByItself()
                .As(out var offline),
            Notice("SaveDamageWindow", "Txt_SaveDamage_Title", Paragraph().As(out var damage))
                .ComesByItself()
                .As(out var damaged)
        );
        // Title can only be made now, since its required members are filled by the calls above.
        screen.Add(
            new Title
            {
                _TapScreen = tap,
                _CheckReStartWindow = resume.Owner,
                _OfflineWindow = offline,
                OfflineText = offlineText,
                _SaveDamageWindow = damaged,
                SaveDamageText = damage,
                _GooglePlayGameLogin = signIn,
                _AchievementListButton = achievements,
                LanguageButton = language,
                _ConnectingWindow = waiting.Owner,
                TapPrompt = prompt.Owner,
            }
        );
        // The monitor asks about quitting only while input reaches the tap surface, so an open
        // window keeps the back key for itself.
        return [Scenery(), screen, ApplicationExitMonitor.Build(tap)];
    }

    /// <summary>
    /// The picture has the size of LogoSkin's own sheet, so it is drawn unscaled; other proportions
    /// would stretch the letters.
    /// </summary>
    static UiColumn Logo() =>
        Column(
                Node("Logo", new UiImage { Skin = new LogoSkin() }).Sized(456, 120),
                Space(4),
                Label("Txt_Title_Tagline", 22).Colored(Palette.Cyan).Shadowed()
            )
            .PassThrough();

    static UiRow Prompt() =>
        Row(
                Shape(Skins.ArrowRight, Palette.Cyan).Sized(14, 16),
                Label("Txt_Title_Start", 22)
                    .Shadowed()
                    .With(new FlashText { FlashCount = 3, FlashRange = new(0.45f, 1) })
            )
            .Named("StartPrompt")
            .PassThrough();

    static SceneObject Scenery()
    {
        // The camera aims 15 units beside the tower's axis, which puts the tower off centre in the
        // picture.
        var camera = Stage.Lens(new Vector3(-14, 1.7f, -44), new Vector3(-15, 13.5f, 0), 46, TowerModels.Night);
        // The machine is read from the save once, when the scene is built.
        var machine = Stage
            .Machine(SystemData.GetInstance().PlayingMachine, length: 2.3f, yaw: 48)
            .At(-12.9f, 0.55f, -34.5f);
        machine.Add(
            new GroundLight
            {
                Color = Palette.Cyan,
                Radius = 2.4f,
                Intensity = 0.35f,
            }
        );
        // It shares the machine's position, and its top is at its own height 0, so the machine
        // rests on it. Move both together.
        var ledge = Stage.Prop("Ledge", TowerModels.Ledge).At(-12.9f, 0.55f, -34.5f);
        var tower = Stage.Prop("Tower", TowerModels.Main);
        tower.Add(
            new GroundLight
            {
                Color = Palette.Cyan,
                Radius = 22,
                Intensity = 0.3f,
            }
        );
        // The height is that of the gem in the main tower's crown: 2.2 for the foot, 24 for ten
        // tiers and 2.2 above the top.
        tower
            .AddChild(new SceneObject("Beacon").At(0, 28.4f, 0))
            .Add(new Halo { Color = Palette.Cyan.WithAlpha(0.4f), Radius = 6 });
        return new SceneObject("Scenery").With([
            camera.Owner,
            Stage.Prop("Plain", TowerModels.Plain),
            tower,
            machine,
            ledge,
        ]);
    }
}
