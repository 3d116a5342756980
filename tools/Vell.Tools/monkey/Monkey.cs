namespace Vell.Tools;

/// <summary>Plays at random: clicks, drags, keys, a pad, and now and then a quit or a crash.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    /// <summary>So long without anything new on the screen, whatever is pressed, is a screen that cannot be left.</summary>
    const int StuckFrames = 3 * 60 * Time.FramesPerSecond;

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
    readonly HashSet<string> _scenes = [];
    int _frames;
    int _lastChange;
    string _lastScreen = "";

    public int Launches { get; private set; } = 1;
    public int ScenesSeen => _scenes.Count;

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
            (2, () => game.Game.SetPaused(true)),
            (1, () => Launch(_random.Next(2) == 0 ? game.Restart : game.Relaunch)),
        ];

    public void Play(int minutes)
    {
        game.Stepped += () => _frames++;
        while (_frames < minutes * 60 * Time.FramesPerSecond)
        {
            var draw = _random.Next(Acts.Sum(act => act.Weight));
            Acts.First(act => (draw -= act.Weight) < 0).Act();
            game.Step(_random.Next(2) == 0 ? 1 : _random.Next(30));
            if (game.Game.IsQuitRequested)
                Launch(game.Restart);
            WatchForDeadEnd();
        }
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    Vector2 AnyPoint() => game.Game.Ui.CanvasSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>The middle of something that the pointer can reach.</summary>
    Vector2? AnyTarget()
    {
        var ui = game.Game.Ui;
        var targets = ui.ShownRects()
            .Where(rect => rect.Owner.Get<UiGraphic>() is { IsHitTarget: true } && ui.Reaches(rect.Owner))
            .ToList();
        return targets.Count == 0 ? null : Pick(targets).Bounds.Center;
    }

    void ClickSomething() => game.ClickAt(AnyTarget() ?? AnyPoint());

    void DoubleClick()
    {
        var point = AnyTarget() ?? AnyPoint();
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

    void Launch(Action launch)
    {
        launch();
        Launches++;
        game.Step();
        // The saves are read at their first use, which this is.
        _ = (SystemData.GetInstance(), SaveData.GetInstance(), CaptureTowerData.GetInstance());
        if (
            Directory.EnumerateFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories).FirstOrDefault() is
            { } file
        )
            throw game.Failure($"A save did not load: {file}");
        if (
            game.LogEntries.FirstOrDefault(entry =>
                entry.Type == LogType.Error && entry.Message.StartsWith("Cannot")
            ) is
            { Message: { } error }
        )
            throw game.Failure(error);
    }

    void WatchForDeadEnd()
    {
        _scenes.Add(game.SceneName);
        var screen =
            game.SceneName + string.Concat(game.FindAll<ActivateWindow>().Select(window => $", {window.Owner.Name}"));
        if (screen != _lastScreen)
            (_lastScreen, _lastChange) = (screen, _frames);
        else if (_frames - _lastChange > StuckFrames)
            throw game.Failure($"Nothing leads away from {screen}");
    }
}
