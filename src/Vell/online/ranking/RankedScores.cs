namespace Vell;

/// <summary>What a published score of the main tower can be, which the backend holds every row to.</summary>
public static class RankedScores
{
    /// <summary>
    /// Kills of the best-paying enemy there is, a boss, on every floor climbed: two thousand kills of the best-paying
    /// ordinary enemy, where a climb takes a few dozen. Generators refill, so no count is out of reach in principle, but
    /// no run comes near this one, and the highest ceiling stays far below what the score can hold.
    /// </summary>
    const int KillsPerFloor = 100;

    public static string ClassName => NCMBUtil.ClassOf(EnumTowerMode.Main);

    /// <summary>The most score of a run that reached each floor of the tower, the first floor first.</summary>
    public static long[] MostScores()
    {
        var enemies = EnemyMaster.GetInstance();
        var most = new long[TowerFloors.Last];
        long sum = 0;
        for (var floor = TowerFloors.First; floor <= TowerFloors.Last; floor++)
        {
            sum += KillsPerFloor * (long)BestKill(enemies, floor);
            most[floor - TowerFloors.First] = sum;
        }
        return most;
    }

    static int BestKill(EnemyMaster enemies, int floor) =>
        Enumerable.Range(0, enemies.Count).Max(row => enemies.GetScore(enemies[row].ID, floor));
}
