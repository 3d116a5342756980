namespace Vell;

// Keeping the windows, the clocks and the read-outs in step with the run, every frame.
public partial class GameMain
{
    const float HeavyLoadRatio = 1.2f;

    /// <summary>A pickup notice's icon is 36 high; this leaves a little air between two of them.</summary>
    const float NoticeLineHeight = 40;

    static readonly Color LightLoadColor = Palette.Green;
    static readonly Color HeavyLoadColor = Palette.Amber;
    static readonly Color OverloadColor = Palette.Red;

    Watched<(int, int)> _ShownHp;
    Watched<(float, float)> _ShownLoad;
    Watched<(int, int)> _ShownFloorAndScore;

    float HpRate => _PlayerBase is null ? 1 : Run.Hp / _PlayerBase.MaxHp;

    void SetUpHud()
    {
        float volume = SoundVolume.Effects;
        AudioSource[] sounds =
        [
            _DamageAudio,
            _WarningAudio,
            _MineExplosionAudio,
            _GetItemAudio,
            _CountDownAudio,
            _HealAudio,
            _StunAudio,
        ];
        foreach (var sound in sounds)
            sound.Volume = volume;

        // The radio buttons of the windows blink too, but not for the machine.
        _BlinkImages.RemoveAll(image => image.Owner.Get<RadioButton>() is not null);
        _ShotLockButton.Value = _SystemData.Settings.ShotLock;
        if (IsTimeAttack)
            _FloorText.Owner.SetActive(false);
        _TwitterArea.SetActive(IsMainTower && !string.IsNullOrEmpty(_SystemData.TwitterData.UserId));
        _DebugDisp.SetActive(false);
    }

    void EntryUpdateStream()
    {
        On(Frames, _ => ShowFlaggedWindows());
        On(Frames, _ => CountBoostDown());
        On(Frames.Where(_ => _PlayerBase is not null && !_GameData.IsPlayerMoveStop), _ => RunClocks());
        On(Frames, _ => ShowHp());
        On(Frames, _ => DispWeight());
    }

    void EntryLateUpdateStream()
    {
        On(AfterFrames, _ => TurnGoalPointer());
        On(AfterFrames, _ => CaptureWhenTimeStands());
        On(AfterFrames, _ => HintAtUnusedControls());
    }

    void ShowFlaggedWindows()
    {
        bool itemWindowChanges = _ItemWindowObject.IsActiveSelf != _GameData.DispItemWindow;
        _ItemWindowObject.SetActive(_GameData.DispItemWindow);
        if (itemWindowChanges && IsAskedToOpenItems)
            AskToAttackTarget();

        _AmmoWindowObject.SetActive(_GameData.DispAmmoWindow);
        _CheckRetireWindow.SetActive(_GameData.DispCheckRetireWindow);
        _TowerShopWindow.SetActive(_GameData.DispShopWindow);
        DebugModeWindow.SetActive(_GameData.DispDebugModeWindow);
        _UnlockTriggerWindow.SetActive(_GameData.DispUnlockTriggerWindow);
        _GameOverWindow.SetActive(_GameData.DispGameOverWindow);
        _RestWindow.SetActive(_GameData.DispRestWindow);
        _GamePadWindow.SetActive(_GameData.DispGamePadWindow);
        _InGameHelpWindow.SetActive(_GameData.DispInGameHelpWindow);

        if (_GameData.IsDispStopWindow)
            _AttackButtonArea.AttackButtonUnPush();
    }

    void RunClocks()
    {
        var wholeMilliseconds = TimeSpan.FromMilliseconds((long)(Time.UnscaledDelta * 1000));
        if (IsTimeAttack)
            CountDown(wholeMilliseconds);
        else if (IsMainTower)
        {
            Run.Timer += wholeMilliseconds;
            _FloorTimer += Time.UnscaledDelta;
        }
    }

    void ShowHp()
    {
        if (_PlayerBase is null)
            return;
        _PlayerHpBar.Value = HpRate;
        var (hp, max) = ((int)Run.Hp, (int)_PlayerBase.MaxHp);
        if (_ShownHp.Becomes((hp, max)))
            _HpText.Text = $"HP:{hp} / {max}";
        HintAtRepair();
    }

    public void DispWeight()
    {
        if (_PlayerBase is null)
            return;
        var (load, capacity) = (Run.Load(), _PlayerBase.Capacity);
        if (_ShownLoad.Becomes((load, capacity)))
            _WeightText.Text = $"Load:{load:#,0} / {capacity:#,0}";

        float ratio = load / capacity;
        var (color, notice) = (_GameData.IsBoost ? 0 : ratio) switch
        {
            <= 1 => (LightLoadColor, null),
            <= HeavyLoadRatio => (HeavyLoadColor, LanguageManager.GetText("Txt_Hud_Overweight")),
            _ => (OverloadColor, LanguageManager.GetText("Txt_Hud_Overload")),
        };
        _WeightText.Color = _OverWeightText.Color = color;
        _OverWeightText.Text = notice ?? "";
        _OverWeightText.Owner.SetActive(notice is not null);
        _LoadBar.Value = ratio;
    }

    void ShowFloorAndScore()
    {
        if (_PlayerBase is null || !_ShownFloorAndScore.Becomes((Run.Floor, Run.Score)))
            return;
        _FloorText.Text = $"FLOOR:{Run.Floor}";
        _ScoreText.Text = $"SCORE:{Run.Score:#,0}";
    }

    void ShowStartWindow() => _MapStartWindow.Owner.SetActive(_GameData.DispStartWindow);

    /// <summary>Raises a copy of a pickup notice, with the pickup sound.</summary>
    T ShowNotice<T>(Template notice)
        where T : Component
    {
        _GetItemAudio.Play();
        var shown = notice.Instantiate(_NoticeArea);
        LiftClearOfOtherNotices(shown.Rect);
        return shown.Require<T>();
    }

    /// <summary>
    /// Two pickups taken in a row would raise their notices on the same line; the newer one goes up a line
    /// until it covers no other, so that both can be read.
    /// </summary>
    void LiftClearOfOtherNotices(UiRect fresh)
    {
        for (int other = 0; other < _NoticeArea.Children.Count; other++)
        {
            var rect = _NoticeArea.Children[other].Rect;
            if (rect == fresh || MathF.Abs(rect.AnchoredPosition.Y - fresh.AnchoredPosition.Y) >= NoticeLineHeight)
                continue;
            fresh.AnchoredPosition = rect.AnchoredPosition with { Y = rect.AnchoredPosition.Y + NoticeLineHeight };
            other = -1;
        }
    }
}
