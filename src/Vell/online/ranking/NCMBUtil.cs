/*
 * Stores a main-tower result on the backend and fetches the best rows of a tower, both as step
 * sequences that do nothing until the caller starts them. The two operations name the backend
 * class through ClassOf, so what is saved under a mode is found again under it. Each turns the
 * backend's result-or-error answer into a success flag for its callback and logs the error text on
 * failure.
 */
namespace Vell;

/// <summary>Writes and reads the world ranking on the backend.</summary>
public static class NCMBUtil
{
    /// <summary>
    /// Fixed width with the largest unit first, so sorting the text sorts by time. RankingList
    /// parses rows with this same constant, and a row in another format is left out of the list.
    /// </summary>
    public const string DateFormat = "yyyyMMddHHmmss";

    const string ClassPrefix = "ScoreData_";
    const int RankingLength = 200;

    /// <summary>The backend's class of the scores of a tower.</summary>
    public static string ClassOf(EnumTowerMode mode) => ClassPrefix + mode;

    public static Steps SendMainTowerScore(int floor, int score, DateTime date, Action<bool> callback) =>
        Backend.Save(
            ClassOf(EnumTowerMode.Main),
            [
                ("Floor", $"{floor}"),
                ("Score", $"{score}"),
                ("Name", Game.Current.Preferences.Get(ScoreName)),
                ("Date", date.ToString(DateFormat)),
            ],
            (receipt, error) =>
            {
                Log.Info(receipt is null ? "セーブ失敗：" + error : "セーブ成功");
                callback(receipt is not null);
            }
        );

    /// <summary>
    /// Higher floors come first, then higher scores; of two equal results the earlier date ranks
    /// higher.
    /// </summary>
    public static Steps GetScoreRanking(EnumTowerMode mode, Action<bool, List<Dictionary<string, string>>?> callback) =>
        Backend.Find(
            ClassOf(mode),
            ["-Floor", "-Score", "Date"],
            RankingLength,
            (objects, error) =>
            {
                if (objects is null)
                    Log.Info("取得失敗：" + error);
                callback(objects is not null, objects);
            }
        );
}
