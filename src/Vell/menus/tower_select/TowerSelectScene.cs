/*
 * Builds tower select as two roots, a world and a UI screen, and joins them in one DungeonSelect
 * that sits on the screen. Build makes the towers with their buttons, then the screen, the pad and
 * its viewpoint, and last the director's clips, which need the finished DungeonSelect. AddTower,
 * AddMachine and AddIcon each build one piece and return the part that DungeonSelect drives.
 * PlaceOf gives towers, buttons and pad their common position in the row.
 */
using static Vell.DungeonSelect;
using static Vell.Kit;
using static Vell.Paints;

namespace Vell;

/// <summary>Tower select: the four towers on their plain, each above its button, and the launch pad before them.</summary>
static class TowerSelectScene
{
    const float FlightSeconds = 0.7f;
    const float DepartureSeconds = 3.2f;

    /// <summary>Towers and buttons are spaced alike, in the world and on the canvas.</summary>
    const float TowerSpacing = 22.5f;
    const float ButtonSpacing = 296;

    /// <summary>
    /// Added to the foot of the chosen tower; the negative z brings the pad out towards the camera,
    /// which starts at z -84.
    /// </summary>
    static readonly Vector3 PadFromTower = new(-3, 0.3f, -36);

    /// <summary>The hologram that hovers over the pad, and at last shoots off with the machine.</summary>
    static readonly Model Hologram = new(m =>
    {
        // AddIcon hangs the miniature machine on this part by its name, so whatever moves the seat
        // moves the machine. "Play" is started by name in WireFrameSequence: the seat dips by 0.3
        // and swells, then flies off while shrinking to 0.2.
        var seat = m.Part("Seat", (0, 2.1, 0));
        seat.Ring(CyanLight, .42, .39, .02, (0, 2.1, 0), sides: 24);
        seat.Box(CyanLight, (.1, .02, .03), (0, 2.1, .48)).Around(6);
        m.Loop("Idle", 2).Spin(seat, (0, 360, 0));
        m.Once("Play", .5).Move(seat, (.25, (0, -.3, 0)), (1, (0, 6, 6))).Scale(seat, (.25, 1.3), (1, .2));
    });

    public static SceneObject[] Build()
    {
        var camera = Stage.Lens(new Vector3(0, 11, -84), new Vector3(0, 9.5f, 0), 36, TowerModels.Night);
        var world = new SceneObject("Scenery").With([camera.Owner, Stage.Prop("Plain", TowerModels.Plain)]);
        // Keep the time-attack tower second, because the used-today badge is appended to towers[1]
        // below.
        TowerButton[] towers =
        [
            AddTower(world, EnumSelectTower.Main, TowerModels.Main, Palette.Cyan),
            AddTower(world, EnumSelectTower.Minutes, TowerModels.Minutes, Palette.Amber),
            AddTower(world, EnumSelectTower.Speed, TowerModels.Speed, Palette.Green),
            AddTower(world, EnumSelectTower.Score, TowerModels.Score, Palette.Violet),
        ];
        // Starts hidden; WatchDailyEntry shows it while the last login is of today. It lets the
        // pointer through, so the card beneath can still be clicked.
        var used = Row(Label("Txt_TowerSelect_Used", SmallestFont).Colored(Palette.Amber))
            .Named("UsedToday")
            .Padded((10, 2))
            .Skinned(Skins.Accented(Palette.Amber) with { Cut = 4 })
            .PassThrough()
            .At(Anchor.Top, y: -28)
            .Hidden();
        towers[1].Append(used);

        // One group for everything that belongs to choosing, so that DepartureFlight can hide it
        // with a single call.
        var choices = Group(
            "Choices",
            [
                .. towers,
                Row(
                        Panel(
                                Paragraph(size: 17).Named("Description").Grow().As(out var description),
                                Readout(size: 15).Named("PlayRecord").Colored(Palette.Quiet).As(out var record)
                            )
                            .Gap(4)
                            .Padded((PanelPadding, 12))
                            .Grow(),
                        Button("Go", "Btn_TowerSelect_Go", Accent.Main).Sized(296, 112).As(out var go)
                    )
                    .Gap(Margin)
                    .Dock(Anchor.Bottom, 112, Margin),
            ]
        );
        go.Caption.FontSize = TitleFont;
        // Later children lie over earlier ones. The skip surface covers the choices once the
        // flight shows it, the header with its home button stays above that, and the two windows
        // come on top.
        var screen = Screen(
            choices,
            Surface("Skip")
                .OnKey(Key.Return, Key.Space)
                .Append(Note("Txt_TowerSelect_Skip").Shadowed().At(Anchor.BottomRight, 2 * Margin, 2 * Margin))
                .Hidden()
                .As(out var skip),
            Header("Txt_TowerSelect_Title", Wallet(), HomeButton().As(out var home)),
            CheckMinutesTowerWindow.Build().As(out var minutes),
            RewardedVideo.RetryQuestion().As(out var retry)
        );

        // Stays hidden until the flight has put it before the chosen tower. The viewpoint is its
        // child and so moves along, which is why DepartureFlight can aim at padView wherever the
        // pad lands.
        var pad = world.AddChild(Stage.Prop("Pad", HangarModels.Stand).Hidden());
        var padView = pad.AddChild(new SceneObject("PadView").At(0.6f, 1.3f, -7)).Transform;
        padView.LocalRotation = Quaternion.Euler(-1.5f, 0, 0);
        // The clips need the DungeonSelect and the DungeonSelect needs the director, so the
        // director starts empty and gets its clips afterwards.
        var director = world.Add(new CutScenePlayer { Clips = [] });
        // DispWireFrame indexes the wire meshes and icons by the number of the playing machine, so
        // both lists must follow the order of EnumMachineType.
        var select = screen.Add(
            new DungeonSelect
            {
                _HomeButton = home,
                _GoTowerButton = go,
                _Towers = towers,
                _OperatorText = description,
                _PlayRecordText = record,
                _DisuseMinutesTower = used.Owner,
                _CheckMinutesTowerChallengeWindow = minutes,
                _CheckRetryWindow = retry,
                _WireMeshs = [.. MachineLevels.Kinds.Select(kind => AddMachine(pad, kind))],
                _MachineIcons = [.. MachineLevels.Kinds.Select(kind => AddIcon(pad, kind))],
                _AfterEffectDirector = director,
                _SkipEffect = skip.Owner,
            }
        );
        // Both clips are given as factories. PadPlace therefore reads the tower mode when the
        // flight is created, not while the scene is built, when no tower has been chosen. The
        // machine's clip starts at 0.35 seconds, halfway through the flight.
        director.Clips =
        [
            new(
                0,
                FlightSeconds,
                () =>
                    new DepartureFlight(camera.Transform, pad, padView, choices.Owner, skip.Owner)
                    {
                        PadPlace = PadPlace(),
                    }
            ),
            new(FlightSeconds / 2, DepartureSeconds, new SelectTowerPlayableAsset(select).CreatePlayable),
        ];
        return [world, screen.With(new DungeonSelectInstaller())];
    }

    /// <summary>Towers stand side by side around the middle, at half places.</summary>
    static float PlaceOf(EnumSelectTower tower) => (int)tower - 2.5f;

    /// <summary>
    /// For the main tower x is -1.5 * 22.5 - 3 = -36.75, for the time attack -0.5 * 22.5 - 3 =
    /// -14.25. GoTower is called with these two modes alone, so whatever is not Main counts as
    /// Minutes.
    /// </summary>
    static Vector3 PadPlace()
    {
        var isMain = GameData.GetInstance().TowerMode == EnumTowerMode.Main;
        return PadFromTower
            + Vector3.UnitX * TowerSpacing * PlaceOf(isMain ? EnumSelectTower.Main : EnumSelectTower.Minutes);
    }

    /// <summary>
    /// Puts the building into the world and returns its button, not yet placed on the screen. With
    /// places -1.5 to 1.5 the buttons sit at -444, -148, 148 and 444 on the canvas, each matching
    /// its building.
    /// </summary>
    static TowerButton AddTower(SceneObject world, EnumSelectTower tower, Model model, Color color)
    {
        var place = PlaceOf(tower);
        var building = world.AddChild(Stage.Prop(tower.ToString(), model, scale: 0.92f).At(place * TowerSpacing, 0, 0));
        // A child object of its own, so that TowerButton can switch the light and halo off and
        // leave the building standing.
        var floodlight = building.AddChild(new SceneObject("Floodlight").At(0, 9, 6));
        floodlight.With(
            new GroundLight
            {
                Color = color,
                Radius = 20,
                Intensity = 0.6f,
            },
            new Halo { Color = color.WithAlpha(0.3f), Radius = 17 }
        );

        var toggle = ToggleCard(
                $"{tower}Tower",
                ToggleButton.EnumClickMode.ClickOnly,
                Shape(Skins.Diamond, color).Sized(12, 12),
                Label($"Txt_TowerSelect_{tower}").Aligned(Anchor.Center).Grow().As(out var name)
            )
            .Sized(216, ButtonHeight)
            .At(Anchor.Center, place * ButtonSpacing, -180);
        return toggle.Owner.Add(
            new TowerButton
            {
                Tower = tower,
                Toggle = toggle,
                NameText = name,
                Floodlight = floodlight,
            }
        );
    }

    static WireMesh AddMachine(SceneObject pad, EnumMachineType kind)
    {
        var machine = pad.AddChild(Stage.Machine(kind, length: 1.7f, yaw: 195));
        // The ordinary skin is hidden because the machine is to appear through the fading copies
        // of its WireMesh, which WireFrameSequence drives.
        Skin.Of(machine)!.IsShown = false;
        return machine.Joint(Model.RootName).Add(WireMesh.WithBothCopies());
    }

    static SceneObject AddIcon(SceneObject pad, EnumMachineType kind)
    {
        // Hidden until DispWireFrame picks the icon of the playing machine; WireFrameSequence
        // hides it again at its end. The model has to be added before the seat is looked up, since
        // the seat is one of its parts.
        var icon = pad.AddChild(new SceneObject($"{kind}Icon").Hidden());
        icon.AddAnimatedModel(Hologram);
        icon.Joint("Seat")
            .AddChild(new SceneObject("Miniature"))
            .Add(new MeshRenderer { Mesh = MachineModels.Of(kind).Mesh, SharedMaterial = Material.Additive })
            .Transform.LocalScale = new Vector3(0.45f);
        return icon;
    }

    sealed class DungeonSelectInstaller : Installer
    {
        public override void InstallBindings(Bindings bind) => bind.FromScene<DungeonSelect>();
    }
}
