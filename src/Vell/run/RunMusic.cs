namespace Vell;

/// <summary>The music of a run, and how it is fetched without holding up a frame.</summary>
public static class RunMusic
{
    public const string StageFolder = "Audio/BGM/StageBGM/";
    public const string BossFolder = "Audio/BGM/BossStage/";

    public const string BeforeBoss = "TM pre-boss";
    public const string GuardBattle = "TM boss 02";

    public const string BossBattle = BossFolder + "TM boss 01";
    public const string BossClear = BossFolder + "TM boss clear";
    public const string TowerClear = BossFolder + "TM Allclear jingle";

    /// <summary>Loads a clip and hands it on. A clip that does not load is not handed on.</summary>
    public static Steps Load(string path, Action<AudioClip> use)
    {
        var request = Resources.LoadAsync<AudioClip>(path);
        yield return request.Done;
        if (request.Asset is { } clip)
            use(clip);
    }
}
