namespace Vell.Tools;

/// <summary>A stretch of the main tower that the autopilot plays while its frames are measured.</summary>
public sealed record Fight(string Name, int Floor, bool IsBoss)
{
    const int Levels = 100;
    const int Continues = 10;

    public static IReadOnlyList<Fight> Hardest { get; } =
    [new("busiest floor", 29, IsBoss: false), new("last boss", TowerFloors.Last, IsBoss: true)];

    public RunSetup Setup =>
        new()
        {
            Floor = Floor,
            IsBoss = IsBoss,
            Levels = Levels,
        };

    /// <summary>Plays the fight. Only its own frames are reported: not the way there, and not the pilot's thinking.</summary>
    public void Play(Action beforeFrame, Action<TestGame> afterFrame)
    {
        using var game = new TestGame(MenuScenes.Title);
        var isInFight = false;
        game.Stepping += beforeFrame;
        game.Stepped += () =>
        {
            if (isInFight)
                afterFrame(game);
            isInFight = false;
        };
        var mission = new Mission
        {
            FromFloor = Floor,
            ToFloor = Math.Min(Floor + 1, TowerFloors.Last),
            Levels = Levels,
            Continues = Continues,
        };
        new Autopilot(game, mission) { Watcher = () => isInFight = game.Run.IsBoss == IsBoss }.Fly();
    }
}
