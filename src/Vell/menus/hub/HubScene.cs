/*
 * Builds the object tree of the hub: a 3D hangar with one stand per machine kind, and a screen
 * with a header, the machine's panel, a carousel and a column of menu buttons. Build makes the
 * hangar first, because Carousel puts the stands into it through AddStand. Pictures, dots and
 * turntables follow the order of MachineLevels.Kinds, so one index means the same machine in the
 * three lists. Controls are caught in out variables while the tree is built and are then handed to
 * CharacterSelect.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The hub: the four machines in their hangar, between the machine's panel and the menu.</summary>
static class HubScene
{
    /// <summary>
    /// Used for both side columns and for the carousel's insets, so a change here moves the
    /// carousel's edges along with the columns.
    /// </summary>
    const float SideWidth = 296;
    const float CentrePicture = 400;
    const float SidePicture = 150;
    /// <summary>
    /// A side picture reaches in to 232 - 150 / 2 = 157 from the centre and the middle one out to
    /// 200, so their areas overlap by 43.
    /// </summary>
    const float PictureDistance = 232;

    /// <summary>
    /// The order is that of the column, from the top. A TextKey needs a second text under the same
    /// key plus "_Note", since MenuCard shows both.
    /// </summary>
    static readonly (string Name, string Scene, string TextKey, Sprite Emblem)[] Menus =
    [
        ("Enhance", MenuScenes.Enhancement, "Btn_Hub_Enhance", MenuEmblems.Enhancement),
        ("Preparation", MenuScenes.Preparation, "Btn_Hub_Preparation", MenuEmblems.Preparation),
        ("Storage", MenuScenes.Storage, "Btn_Hub_Storage", MenuEmblems.Storage),
        ("Archive", MenuScenes.Archive, "Btn_Hub_Archive", MenuEmblems.Archive),
        ("Ranking", MenuScenes.Ranking, "Btn_Hub_Ranking", MenuEmblems.Trophy),
        ("Tutorial", MenuScenes.Tutorial, "Btn_Hub_Tutorial", MenuEmblems.Tutorial),
        ("Settings", MenuScenes.Settings, "Btn_Hub_Settings", MenuEmblems.Settings),
    ];

    public static SceneObject[] Build()
    {
        var hangar = Hangar();
        var carousel = Carousel(hangar);
        // The list must be made here, because it is read twice: for the column and for
        // CharacterSelect. Without ToList the second reading would build new cards, and the ones
        // on show would not be the ones that CharacterSelect knows.
        var menus = Menus.Select(menu => (Button: MenuCard(menu.Name, menu.TextKey, menu.Emblem), menu.Scene)).ToList();
        // Not part of Menus, as it is a plain, taller button without emblem or note; it joins the
        // cards again in _MenuButtons with its own scene.
        var go = Button("TowerSelect", "Btn_Hub_Tower", Accent.Main).Sized(height: 88);
        go.Caption.FontSize = TitleFont;
        var cover = LoadScene.Cover("GiftCover", "Txt_Gift_Checking");
        var upgradeHelp = PromptLayouts.Help();

        var screen = Screen(
            carousel,
            Header("Txt_Hub_Title", Wallet(), Button("Help", "Btn_Hub_Help").Sized(104, 40).As(out var help)),
            Body(
                Column(
                        CharacterSelectMachineInfo.Build(),
                        Spacer(),
                        Row(
                                Button("TestTower", "Btn_Hub_TestTower").Grow().As(out var testTower),
                                Button("TestTowerHelp", "Btn_Hub_Question").Sized(ButtonHeight).As(out var testHelp)
                            )
                            .Gap(8)
                    )
                    .Sized(SideWidth),
                Spacer(),
                Column([.. menus.Select(menu => menu.Button), Spacer(), go]).Gap(8).Sized(SideWidth)
            ),
            AchievementRewardsWindow.Build().As(out var rewards),
            MultiPageHelpWindow
                .Build(
                    "HubHelpWindow",
                    "Txt_Hub_Help",
                    "Txt_Hub_Help_1",
                    "Txt_Hub_Help_2",
                    "Txt_Hub_Help_3",
                    "Txt_Hub_Help_4"
                )
                .As(out var helpWindow),
            HelpWindow
                .Build("TestTowerHelpWindow", "Btn_Hub_TestTower", "Txt_Hub_TestTowerHelp")
                .As(out var testWindow),
            OfficialTweetWindow.Build().As(out var gift),
            cover.Rect,
            upgradeHelp
        );
        screen.Add(
            new CharacterSelect
            {
                _MenuButtons = [.. menus, (go, MenuScenes.TowerSelect)],
                _HelpButton = help,
                _TestTowerButton = testTower,
                _TestTowerHelpButton = testHelp,
                _Bgm = Music.Hub,
                _AchievementRewardsWindow = rewards,
                _HelpWindow = helpWindow.Owner,
                _TestTowerHelpWindow = testWindow,
                _InGameHelpWindow = upgradeHelp,
                _LodingWindow = cover,
                _TweetWindow = gift,
            }
        );
        return [hangar, screen, ApplicationExitMonitor.Build(carousel)];
    }

    /// <summary>A button with an emblem, a name and, under the name's key plus "_Note", a line on what it is for.</summary>
    public static FixedButton MenuCard(string name, string textKey, Sprite emblem, float height = 64) =>
        Card(
                name,
                Picture(emblem).Sized(height - 24, height - 24),
                Column(Label(textKey), Label(textKey + "_Note", SmallestFont).Colored(Palette.Quiet))
                    .Gap(0)
                    .Aligned(Anchor.Left)
                    .Grow()
            )
            .Padded((12, 6))
            .Sized(height: height);

    /// <summary>
    /// Holds just the camera and the hall until AddStand adds the stands. The camera is 1.38 above
    /// its target and 6.2 in front of it, so it looks down by about 12.5 degrees.
    /// </summary>
    static SceneObject Hangar()
    {
        var camera = Stage.Lens(new Vector3(0, 2.1f, -6.2f), new Vector3(0, 0.72f, 0), 33, HangarModels.Air);
        return new SceneObject("Hangar").With([camera.Owner, Stage.Prop("Hall", HangarModels.Hall)]);
    }

    static CharacterSelectObject Carousel(SceneObject hangar)
    {
        var kinds = MachineLevels.Kinds.ToList();
        var pictures = kinds.ConvertAll(kind => Group(kind.ToString()).At(Anchor.Center));
        var dots = kinds.ConvertAll(_ => Dot());
        var area = Surface("Carousel")
            .Fill(new Insets(SideWidth + Margin, HeaderHeight + Margin, SideWidth + Margin, 0))
            .Append(pictures)
            .Append(
                Row([
                        IconButton("PreviousMachine", Skins.ArrowLeft).OnKey(Key.LeftArrow, Key.A).As(out var left),
                        .. dots,
                        IconButton("NextMachine", Skins.ArrowRight).OnKey(Key.RightArrow, Key.D).As(out var right),
                    ])
                    .Gap(20)
                    .At(Anchor.Bottom, y: 20)
            );
        // Zip is lazy, but the spread into MachineModels runs it once, and that run is what puts
        // the stands into the hangar.
        return area.Owner.Add(
            new CharacterSelectObject
            {
                CenterImageSize = new Vector2(CentrePicture),
                UpDownImageSize = new Vector2(SidePicture),
                UpPos = new Vector2(PictureDistance, 0),
                DownPos = new Vector2(-PictureDistance, 0),
                MachineImageList = pictures,
                MachineModels = [.. kinds.Zip(pictures, (kind, picture) => AddStand(hangar, kind, picture))],
                _SelectedIndexList = dots,
                _LeftButton = left,
                _RightButton = right,
                _MachineImageParent = area.Owner,
            }
        );
    }

    static ToggleButton Dot()
    {
        var face = Shape(Skins.Chip).Named("Dot").Sized(28, 8);
        return face.Owner.Add(
            new ToggleButton
            {
                _ButtonImage = face,
                _OnTexture = new PanelSkin(Palette.Cyan, Cut: 3) { Glow = 6 },
                _OffTexture = new PanelSkin(Palette.Line, Cut: 3),
                _ClickMode = ToggleButton.EnumClickMode.NoChange,
            }
        );
    }

    /// <summary>
    /// Nests stand, body, turntable and machine in that order and returns the rotation of the
    /// turntable, so the machine turns while the body under it keeps still.
    /// </summary>
    static ModelRotation AddStand(SceneObject hangar, EnumMachineType kind, UiRect picture)
    {
        var body = Stage.Prop("Body", HangarModels.Stand);
        var table = body.AddChild(new SceneObject("Turntable"));
        // The yaw belongs to the machine and not to the turntable, because ModelRotation sets the
        // turntable to no rotation while it is not turning; the machine then still rests at 205
        // degrees. Its longest side of 1.75 fits the top plate, which is 2 * 0.9 = 1.8 across.
        table.AddChild(Stage.Machine(kind, length: 1.75f, yaw: 205));
        var stand = hangar.AddChild(new SceneObject($"{kind}Stand"));
        stand.AddChild(body);
        stand.Add(
            new CarouselStand
            {
                Picture = picture,
                FullSize = CentrePicture,
                Body = body,
            }
        );
        return table.Add(new ModelRotation());
    }
}
