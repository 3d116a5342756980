namespace Vell;

/// <summary>Starts the online services, and on a tap leads to the tutorial, the saved run or the hub.</summary>
public sealed partial class Title : DisposeBase
{
    const string DefaultScoreName = "you";

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();

    [Inject]
    BgmManager _BgmManager = null!;

    public required FixedButton _TapScreen { get; init; }
    public required SceneObject _CheckReStartWindow { get; init; }
    public required CommonActivateWindow _OfflineWindow { get; init; }

    /// <summary>Says why the game is offline: the servers out of reach, or the built-in services stopped.</summary>
    public required UiText OfflineText { get; init; }

    /// <summary>Tells of saves that could not be read at this launch, once.</summary>
    public required CommonActivateWindow _SaveDamageWindow { get; init; }
    public required UiText SaveDamageText { get; init; }
    public required ToggleButton _GooglePlayGameLogin { get; init; }
    public required ToggleButton _AchievementListButton { get; init; }

    /// <summary>The settings screen lies behind the tutorial, so the language can be chosen here as well.</summary>
    public required FixedButton LanguageButton { get; init; }

    /// <summary>Shown until the tap is taken, and <see cref="TapPrompt"/> from then on.</summary>
    public required SceneObject _ConnectingWindow { get; init; }
    public required SceneObject TapPrompt { get; init; }

    protected override void OnCreate()
    {
        _BgmManager.Play(Music.Title, loop: true);
        StartSequence(NetworkTime.GetJson(NetworkTimeCallback));
        RewardedVideo.GetInstance().Initialize();
        InitPlayerPrefs();
        Listen(LanguageButton.ClickEvent, SwitchLanguage);
        TellOfDamagedSaves();
    }

    void TellOfDamagedSaves()
    {
        // Every save is read now, so that the title tells of all of them before anything is played.
        _ = SaveData.GetInstance();
        _ = CaptureTowerData.GetInstance();
        _ = TweetNumberSave.GetInstance();
        using (new MainTowerScore()) { }
        Achievements.SettleRewardBooks();
        TellOfSavesBegunAfresh();
        var notices = SaveDamage.GetInstance().Take();
        if (notices.Count == 0)
            return;
        SaveDamageText.Text = string.Join("\n\n", notices.Select(notice => notice.Text));
        _SaveDamageWindow.Owner.SetActive(true);
    }

    /// <summary>
    /// A save begun afresh beside saves that were found to show play was lost, unlike one begun at the first launch.
    /// </summary>
    static void TellOfSavesBegunAfresh()
    {
        if (!PlayFound.GetInstance().IsFound)
            return;
        var damage = SaveDamage.GetInstance();
        if (SaveData.GetInstance().IsBegunAfresh)
            damage.Add(new SaveDamage.BegunAfresh(SaveData.FileName));
        if (SystemData.GetInstance().IsBegunAfresh)
            damage.Add(new SaveDamage.BegunAfresh(SystemData.FileName));
    }

    static void InitPlayerPrefs()
    {
        if (Game.Current.Preferences.Get(ScoreName) == "")
            Game.Current.Preferences.Set(ScoreName, DefaultScoreName);
    }

    void NetworkTimeCallback(bool success, string response)
    {
        Initial();
        if (!success)
            ReportOffline("Network Error : Time Error" + response);
    }

    void Initial()
    {
        InitSettings();
        InitTwitter();
        InitGooglePlay();
        EntryEvent();
    }

    void InitSettings()
    {
        _SystemData.Data.FirstBoot = false;
        _SystemData.Save();
    }

    void EntryEvent()
    {
        _ConnectingWindow.SetActive(false);
        TapPrompt.SetActive(true);
        Listen(_TapScreen.ClickEvent, Begin);
        Listen(_OfflineWindow.CloseEvent, _ => GoOffline());
    }

    void Begin()
    {
        RunBooking.BookWaiting();
        var tower = CaptureTowerData.GetInstance();
        if (!HasDoneTutorial())
            MoveTutorialTower();
        else if (IsResumable(tower.Data))
            _CheckReStartWindow.SetActive(true);
        else
        {
            BookWreck(tower);
            GetTwitterUserName();
        }
    }

    /// <summary>
    /// Whether the tutorial is behind the player: the system save says so, or the saves were found to show play beside a
    /// system save begun afresh, which then says so again.
    /// </summary>
    bool HasDoneTutorial()
    {
        if (!_SystemData.EndedTutorial && PlayFound.GetInstance().IsFound)
        {
            _SystemData.EndedTutorial = true;
            _SystemData.Save();
        }
        return _SystemData.EndedTutorial;
    }

    /// <summary>A run broken off in play, not one left on its game-over screen or ended while it was being booked.</summary>
    static bool IsResumable(CaptureTowerSaveData? run) =>
        run
            is {
                TowerMode: not (EnumTowerMode.TestTower or EnumTowerMode.Tutorial),
                Hp: > 0,
                IsEjected: false,
                IsEnded: false,
            }
        && !RunBooking.IsBookingBegun(run);

    /// <summary>A run left on its game-over screen keeps what going home from that screen would have kept.</summary>
    static void BookWreck(CaptureTowerData tower)
    {
        if (tower.Data is { TowerMode: EnumTowerMode.Main or EnumTowerMode.Minutes } run)
            RunBooking.FinishRun(run.IsCleared);
        else
            tower.Delete();
    }

    void MoveTutorialTower()
    {
        var run = TutorialRun.Create();
        run.LevelTable[EnumParameterType.All] = 1;
        if (CaptureTowerData.GetInstance().Begin(run))
            this.GoTo(MainScene.Name);
    }

    void ReportOffline(string reason)
    {
        OfflineText.Text = OfflineCause();
        _OfflineWindow.Owner.SetActive(true);
        Log.Info(reason);
    }

    /// <summary>
    /// The built-in services answer the time, so when they stopped at their start that is why it could not be asked,
    /// and the player is told what stopped them rather than that the servers are out of reach.
    /// </summary>
    static string OfflineCause()
    {
        if (!ServiceHosts.IsLocal(ServiceHosts.Time) || BuiltInServices.GetInstance().Stopped is not { } stop)
            return LanguageManager.GetText("Txt_Offline");
        Log.Info(
            $"Told the player that the built-in services stopped: {stop.Fault?.ToString() ?? "not for the disk"}."
        );
        return $"{stop.Text}\n{LanguageManager.GetText("Txt_Offline_Local")}";
    }

    void GoOffline()
    {
        Log.Info("Playing offline.");
        _GameData.IsOfflineMode = true;
        if (_GetTwitterData)
            this.GoTo(MenuScenes.Hub);
    }

    void SwitchLanguage()
    {
        var isJapanese = _SystemData.Settings.Language == EnumLanguageSetting.Jp;
        _SystemData.Settings = _SystemData.Settings with
        {
            Language = isJapanese ? EnumLanguageSetting.En : EnumLanguageSetting.Jp,
        };
        _SystemData.Save();
    }
}
