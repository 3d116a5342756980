namespace Vell.Tools;

/// <summary>A stretch of the main tower that the autopilot plays while its frames are measured.</summary>
public sealed record Fight(string Name, int Floor, bool IsBoss)
{
    /// <summary>Enough of everything to get through, however the fights go.</summary>
    public static Mission StrongMission { get; } = new() { Levels = 100, Continues = 100 };

    public static IReadOnlyList<Fight> Hardest { get; } =
    [new("busiest floor", 79, IsBoss: false), new("last boss", TowerFloors.Last, IsBoss: true)];

    public RunSetup Setup =>
        new()
        {
            Floor = Floor,
            IsBoss = IsBoss,
            Levels = StrongMission.Levels,
        };

    /// <summary>Plays the fight. Neither the way there nor the pilot's thinking is reported.</summary>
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
        // The floor before is played too, so that what a run pays once, such as its first screenshot, is paid there.
        var mission = StrongMission with
        {
            FromFloor = Floor - 1,
            ToFloor = Math.Min(Floor + 1, TowerFloors.Last),
        };
        new Autopilot(game, mission) { Watcher = Watch }.Fly();

        void Watch()
        {
            var run = game.Run;
            isInFight = run.Floor == Floor && run.IsBoss == IsBoss;
            if (run.Floor == Floor && IsBoss && !run.IsBoss && game.Floor.Goal is not null)
                game.OfferGoal();
        }
    }
}
