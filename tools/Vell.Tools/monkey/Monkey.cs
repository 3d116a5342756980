namespace Vell.Tools;

/// <summary>Plays at random: clicks, drags, keys, a pad, and now and then a quit or a crash.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    const int MovesPerClimb = 60;

    static readonly Key[] Steering = [Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.LeftArrow];
    static readonly Key[] Triggers = [Key.Space, Key.K, Key.LeftShift];
    static readonly Key[] Hotkeys =
    [
        Key.E,
        Key.Q,
        Key.L,
        Key.Escape,
        Key.Return,
        Pad.South,
        Pad.East,
        Pad.West,
        Pad.Start,
    ];

    readonly Random _random = new(seed);
    readonly MonkeyWatch _watch = new(game);

    /// <summary>
    /// Random clicks take many minutes to find the one way out of a screen of many buttons, such as the shop's: longer
    /// than the watch's patience. So while it suspects a dead end, the monkey clicks what it has clicked least.
    /// </summary>
    readonly Dictionary<SceneObject, int> _clicks = [];

    (int Weight, Action Act)[] Acts =>
        field ??= [
            (220, ClickSomething),
            (90, Drive),
            (25, () => game.Tap(Pick(Hotkeys))),
            (15, () => game.ClickAt(AnyPoint())),
            (15, DoubleClick),
            (15, () => game.Drag(AnyTarget() ?? AnyPoint(), AnyTarget() ?? AnyPoint())),
            (6, () => game.Input.Scroll(_random.Next(-5, 5))),
            (4, () => game.Input.Type("ヴェル<b>{0}(1)")),
            (4, PushStick),
            (60, Climb),
            (2, LoseFocus),
            (1, QuitOrCrash),
        ];

    bool IsInMainTower =>
        game.SceneName == MainScene.Name
        && CaptureTowerData.GetInstance().Data?.TowerMode == Constant.EnumTowerMode.Main;

    /// <summary>On a floor of the main tower, with the machine free to move.</summary>
    bool IsClimbing =>
        IsInMainTower
        && game.Main.IsFloorUnderWay
        && !game.Flags.IsPlayerMoveStop
        && game.Main.GetPlayer() is { IsWrecked: false }
        && game.FindAll<ActivateWindow>().Count == 0;

    /// <summary>Plays for so much game time, and says where it has been.</summary>
    public MonkeyWatch Play(int minutes)
    {
        while (_watch.Frames < minutes * MonkeyWatch.FramesPerMinute)
        {
            var draw = _random.Next(Acts.Sum(act => act.Weight));
            Acts.First(act => (draw -= act.Weight) < 0).Act();
            game.Step(_random.Next(2) == 0 ? 1 : _random.Next(30));
            if (game.Game.IsQuitRequested)
                Launch(game.Restart);
            _watch.Look();
        }
        Launch(game.Restart);
        return _watch;
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    Vector2 AnyPoint() => game.Game.Ui.CanvasSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>The middle of something that the pointer can reach.</summary>
    Vector2? AnyTarget() => Targets() is { Count: > 0 } targets ? Pick(targets).Bounds.Center : null;

    List<UiRect> Targets()
    {
        var ui = game.Game.Ui;
        return
        [
            .. ui.ShownRects()
                .Where(rect => rect.Owner.Get<UiGraphic>() is { IsHitTarget: true } && ui.Reaches(rect.Owner)),
        ];
    }

    /// <summary>Something to click: any target, or once the watch suspects a dead end, one of those clicked least.</summary>
    Vector2 ClickTarget()
    {
        if (!_watch.SuspectsDeadEnd)
        {
            _clicks.Clear();
            return AnyTarget() ?? AnyPoint();
        }
        var targets = Targets();
        if (targets.Count == 0)
            return AnyPoint();
        var fewest = targets.Min(ClicksOn);
        var target = Pick(targets.FindAll(rect => ClicksOn(rect) == fewest));
        _clicks[target.Owner] = fewest + 1;
        return target.Bounds.Center;

        int ClicksOn(UiRect rect) => _clicks.GetValueOrDefault(rect.Owner);
    }

    void ClickSomething() => game.ClickAt(ClickTarget());

    void DoubleClick()
    {
        var point = ClickTarget();
        game.ClickAt(point);
        game.ClickAt(point);
    }

    void Drive()
    {
        if (game.SceneName != MainScene.Name)
            return;
        game.Hold([Pick(Steering), Pick(Steering), Pick(Triggers)], seconds: 4 * _random.NextSingle());
    }

    void PushStick()
    {
        var axis = _random.Next(Pad.LeftX, Pad.CrossY + 1);
        game.Input.SetAxis(axis, Pick([-1f, 1f]));
        game.Step(_random.Next(30));
        game.Input.SetAxis(axis, 0);
    }

    // Clicking about gives a run up within seconds, so now and then the monkey keeps to the field for a while.
    void Climb()
    {
        // A climb never tries the way out, so one after another would look like a dead end.
        if (_watch.SuspectsDeadEnd)
            return;
        for (var move = 0; move < MovesPerClimb && game.SceneName == MainScene.Name; move++)
        {
            if (IsClimbing)
                Pick<Action>([Drive, Drive, Drive, Drive, StumbleOnGoal, StumbleOnGoal, StumbleOnShop])();
            else if (IsInMainTower && !game.IsShown("RetireWindow"))
                ClickSomething();
            else
                return;
            game.Settle();
            _watch.Look();
        }
    }

    // Random steering hardly ever finds a goal or a shop, and what lies behind them would go untried.
    void StumbleOnGoal()
    {
        if (!IsClimbing || game.Run.IsBoss || game.Floor.Goal is not { } goal)
            return;
        game.Floor.OpenGoal();
        game.PlaceMachine(goal.Transform.Position);
        game.Hold(Key.Space, seconds: 1);
    }

    void StumbleOnShop()
    {
        if (!IsClimbing || game.Run.IsBoss)
            return;
        TowerShop.Build().Spawn(game.Ahead(0), Quaternion.Identity, game.Floor.Owner);
        game.Hold(Key.Space, seconds: 0.2f);
    }

    void LoseFocus()
    {
        game.Game.SetPaused(true);
        game.Step();
        game.Game.SetPaused(false);
    }

    void QuitOrCrash()
    {
        // A launch would rescue the monkey from a dead end before it is noticed.
        if (!_watch.SuspectsDeadEnd)
            Launch(_random.Next(2) == 0 ? game.Restart : game.Relaunch);
    }

    void Launch(Action launch)
    {
        launch();
        game.Step();
        _watch.CheckLaunch();
    }
}
