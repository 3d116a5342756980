namespace Vell.Tools;

/// <summary>Notes where a monkey has been, and fails the play at a dead end, a logged error or an unreadable save.</summary>
public sealed class MonkeyWatch
{
    public const int FramesPerMinute = 60 * Time.FramesPerSecond;

    /// <summary>So long without a window opening or closing, whatever is pressed, is a screen that cannot be left.</summary>
    const int ScreenPatience = 5 * FramesPerMinute;

    /// <summary>The same for a scene or floor whose windows still come and go.</summary>
    public const int PlacePatience = 15 * FramesPerMinute;

    readonly TestGame _game;
    readonly SortedSet<int> _floors = [];
    (string Name, int Since) _screen = ("", 0);
    (string Name, int Since) _place = ("", 0);
    int _checkedEntries;
    int _relaunches;

    public MonkeyWatch(TestGame game)
    {
        _game = game;
        game.Stepped += () => Frames++;
    }

    public int Frames { get; private set; }
    public SortedSet<string> Scenes { get; } = [];
    public SortedSet<string> Windows { get; } = [];

    /// <summary>The longest that one scene or floor has held the monkey, which shows how near it came to a dead end.</summary>
    public (string Place, int Frames) LongestStay { get; private set; } = ("", 0);

    public bool SuspectsDeadEnd =>
        Frames - _screen.Since > ScreenPatience / 10 || Frames - _place.Since > PlacePatience / 5;

    public void Look()
    {
        var place = _game.SceneName;
        Scenes.Add(place);
        if (place == MainScene.Name && CaptureTowerData.GetInstance().Data is { } run)
        {
            Scenes.Add($"{place}:{run.TowerMode}");
            _floors.Add(run.Floor);
            place += $" floor {run.Floor}";
        }
        var windows = _game.FindAll<ActivateWindow>().ConvertAll(window => window.Owner.Name);
        Windows.UnionWith(windows);

        FailOnLoggedError();
        FailIfStuck(ref _screen, string.Join(", ", [place, .. windows]), ScreenPatience);
        FailIfStuck(ref _place, place, PlacePatience);
        if (Frames - _place.Since > LongestStay.Frames)
            LongestStay = (place, Frames - _place.Since);
    }

    public void CheckLaunch()
    {
        _relaunches++;
        // The saves are read at their first use, which this is. One that does not load logs an error.
        _ = (SystemData.GetInstance(), SaveData.GetInstance(), CaptureTowerData.GetInstance());
        FailOnLoggedError();
    }

    public override string ToString() =>
        $"{Frames / FramesPerMinute} minutes, {_relaunches} relaunches, at most {LongestStay.Frames / FramesPerMinute} minutes on {LongestStay.Place}"
        + $"\n  scenes: {string.Join(' ', Scenes)}"
        + $"\n  floors: {string.Join(' ', _floors)}"
        + $"\n  windows: {string.Join(' ', Windows)}";

    void FailOnLoggedError()
    {
        for (; _checkedEntries < _game.LogEntries.Count; _checkedEntries++)
        {
            if (_game.LogEntries[_checkedEntries] is { Type: LogType.Error } error)
                throw _game.Failure(error.Message);
        }
    }

    void FailIfStuck(ref (string Name, int Since) stay, string name, int patience)
    {
        if (name != stay.Name)
            stay = (name, Frames);
        else if (Frames - stay.Since > patience)
            throw _game.Failure($"Nothing leads away from {name}, which shows: {string.Join(" | ", _game.Texts)}");
    }
}
