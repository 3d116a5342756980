/*
 * Assembles the objects of the tower scene and wires them together by hand. Build first makes the
 * camera and light, then lets each part of the interface add itself to one shared RunScreen, and
 * keeps the handles that those parts return. These handles go into the GameMain component on the
 * "Run" object, which reaches buttons, texts, windows and sounds through them. The order of the
 * calls follows from this: a part must be built before its handles are passed on.
 */
namespace Vell;

/// <summary>The scene in which every tower is climbed. Each part of the game adds its own pieces to the screen.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>
    /// Not an iterator: everything is built during the call, before the caller looks at the first
    /// object.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var screen = new RunScreen();
        var camera = RunCamera.Build();
        // The light is built from the camera controller, so the camera has to exist first.
        var light = RunCamera.BuildLight(camera);

        RunControls.Build(screen);
        // Comes before the windows, the map and the run's components, since they take its buttons
        // and cues.
        var hud = new RunHud(screen);
        RunBossBar.Build(screen);
        var assists = RunAssists.Build(screen);
        screen.Add(StartWindowLayout.Build());
        var windows = RunWindows.Build(screen, hud.Buttons);
        var shop = RunShop.Build(screen);
        var map = RunMap.Build(screen, hud.Cues.BossClear);
        // Needs the finished map and the Camera component on the camera point's owner; Require
        // asks for it there, not on the controller's own object.
        var debug = RunDebugPanels.Build(screen, map, camera._CameraPoint.Owner.Require<Camera>());

        var run = new SceneObject("Run");
        // Supplies the injected members of the run's components, such as the GameMain that each
        // Pickup asks for.
        run.Add(new MainSceneInstaller());
        run.Add(new FreeSePlayer());
        run.Add(new TotalPlayTimeCounter());
        run.Add(new GameUpdateManager { RapidTimeButton = hud.Buttons.RapidTime, _UpdateFlagText = debug.UpdateFlags });
        // The initialiser fills every member listed here before Add receives the component, and
        // its AddSound calls hang their children on the run meanwhile. The order of _FaceImages
        // must match HpBand, whose values index it: an HP rate of 0.3 is Warning, value 1, and so
        // shows Portraits.Worried.
        run.Add(
            new GameMain
            {
                _Camera = camera,
                _LightManager = light,
                _StartEffectPrefab = RunEffects.Arrival,
                _GoalEffectPrefab = RunEffects.Departure,
                _ItemObjects = RunMap.Mines,

                _ItemWindowObject = windows.Items,
                _AmmoWindowObject = windows.Ammo,
                _CheckRetireWindow = windows.Retire,
                _GameOverWindow = windows.GameOver,
                _RestWindow = windows.Rest,
                _GamePadWindow = windows.GamePadMenu,
                _InGameHelpWindow = windows.Help,
                _UnlockTriggerWindow = windows.UnlockTrigger,
                _BossFloorWarnintWindow = windows.BossWarning,
                _TowerShopWindow = shop,
                _TwitterArea = assists,
                DebugModeWindow = debug.Window,
                _DebugDisp = debug.Display,

                Readouts = hud.Status.Readouts,
                FuelEmptyText = hud.Status.FuelEmpty,

                _FaceImages = [Portraits.Calm, Portraits.Worried, Portraits.Alarmed],
                _FaceImageArea = hud.Radio.Face,
                _SerifText = hud.Radio.Speech,
                _TutorialOffUi = [hud.Status.Progress, hud.Radio.Pilot],
                _TutorialOnUi = hud.Radio.Officer,
                _TutorialOfficerIcon = hud.Radio.OfficerIcon,
                _TutorialOfferText = hud.Radio.OfficerSpeech,
                _TutorialTimeText = hud.Radio.PracticeTime,
                _TutorialSerifNextButton = hud.Radio.NextLine,
                _TutorialSerifPrevButton = hud.Radio.PreviousLine,
                _TutorialSerifActiveObjects = hud.LessonMarks,

                _QuitButton = hud.Buttons.Quit,
                _ItemWindowButton = hud.Buttons.Items,
                _AmmoWindowButton = hud.Buttons.Ammo,
                _ShotLockButton = hud.Buttons.ShotLock,

                _PortalDirectionArrow = hud.Cues.GoalPointer,
                _OpenPortalImage = hud.Cues.PortalOpen,
                _BoostTextEffect = hud.Cues.BoostCaption,
                _BoostTimeText = hud.Cues.BoostTime,
                _BumperMoveText = hud.Cues.TrapMessage,
                _UseStoneItemText = hud.Cues.StoneMessage,
                _Blindfold = hud.Cues.Blindfold,
                _FadePanel = hud.Cues.Blackout,
                NoticeArea = hud.Cues.Notices,
                _GetItemIcon = HudCues.ItemNotice,
                GetSilver = HudCues.SilverNotice,

                _DamageAudio = AddSound(run, Sounds.Of(EnumSeType.Damage05)),
                _WarningAudio = AddSound(run, Sounds.Warning, loops: true),
                _MineExplosionAudio = AddSound(run, Sounds.MineExplosion),
                _GetItemAudio = AddSound(run, Sounds.Pickup),
                _StunAudio = AddSound(run, Sounds.Stun, loops: true),
                _HealAudio = AddSound(run, Sounds.Heal),
                _CountDownAudio = AddSound(run, null),
                _SonerSe = Sounds.Sonar,
            }
        );

        // The run comes first: its record must exist before anything else is created.
        return [run, camera.Owner, light.Owner, TowerShaft.Build(), map, screen.Root];
    }

    /// <summary>
    /// Gives each sound a child object and source of its own, so that one does not cut off another.
    /// Nothing plays on enable; a looping source, as for the warning and the stun, sounds until it
    /// is stopped. The clip may be null, as for the countdown, and then has to be set before
    /// playing.
    /// </summary>
    static AudioSource AddSound(SceneObject run, AudioClip? clip, bool loops = false) =>
        run.AddChild(new SceneObject("Sound"))
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = loops,
                    PlayOnEnable = false,
                }
            );
}
