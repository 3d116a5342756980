namespace Vell.Tools;

/// <summary>
/// Once more than a score of enemies live, each of a game's enemies passes over one list of every enemy alive in the
/// process, as a registry kept for all of them would be walked.
/// </summary>
public sealed class AllEnemiesPlant : Plant
{
    const int MostEnemiesFree = 20;
    const double MicrosecondsPerVisit = 0.08;

    /// <summary>Every game that this plant has met, each with the enemies it had as its last frame began.</summary>
    static readonly Dictionary<Game, int> EnemiesByGame = [];

    public override string Name => "all-enemies";

    public override string[] Scenarios => ["growth"];

    public override void BeforeFrame(PlantedFrame frame)
    {
        var enemies = frame.Game.Scenes.FindAll<EnemyBase>().Count;
        lock (EnemiesByGame)
        {
            EnemiesByGame[frame.Game] = enemies;
            foreach (var game in EnemiesByGame.Keys.Where(game => !game.Scenes.Lasting.IsLoaded).ToList())
                EnemiesByGame.Remove(game);
            var alive = EnemiesByGame.Values.Sum();
            if (alive > MostEnemiesFree)
                Busywork.ForMicroseconds(MicrosecondsPerVisit * enemies * alive);
        }
    }
}
