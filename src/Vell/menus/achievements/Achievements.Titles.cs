namespace Vell;

// Which achievements are on show, and what they are called.
public static partial class Achievements
{
    const int FloorsPerBoss = 10;
    const string HiddenName = "???";

    /// <summary>For each kind of achievement, the step that the player is working on or has just reached.</summary>
    public static List<RecordInfo> GetDispAchievements() =>
        [
            .. Enum.GetValues<EnumRecordType>()
                .Select(RecordData.GetInstance().GetRecordInfoList)
                .Where(rows => rows.Count > 0)
                .Select(rows => rows.Find(IsStillOnShow) ?? rows[^1]),
        ];

    public static string GetRecordTitle(RecordInfo row)
    {
        var key = "Txt_Achievement_" + row.Type;
        return row.Type switch
        {
            EnumRecordType.DestroyBoss => LanguageManager.GetText(
                key,
                row.Order * FloorsPerBoss,
                GetBossName(row.Order)
            ),
            EnumRecordType.Score => LanguageManager.GetText(key, row.Requirement / Achievements.ScoreUnit),
            EnumRecordType.SoundTrack or EnumRecordType.ChallengeTowreAllMachine => LanguageManager.GetText(key),
            >= 0 and < EnumRecordType.Max => LanguageManager.GetText(key, row.Requirement),
            _ => "",
        };
    }

    public static string GetBossName(int order) =>
        BossRecords.BossOf(order) switch
        {
            EnumEnemyId.Generator => "",
            EnumEnemyId.Wyvern_02 when !SystemData.GetInstance().DiscoveryPeacekeeper => HiddenName,
            var boss => LanguageManager.GetEnemyName(boss),
        };

    /// <summary>A step is on show until it is reached and taken, and for a day after it was reached.</summary>
    static bool IsStillOnShow(RecordInfo row)
    {
        var reached = SystemData.GetInstance().GetRecordAchieve(row.ID);
        return reached == DateTime.MinValue || !IsTaken(row.ID) || reached > Time.LocalNow.AddDays(-1);
    }
}
