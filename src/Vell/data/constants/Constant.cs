namespace Vell;

/// <summary>
/// The enumerations and named values that the whole game shares. Tables and saves store members by name, so a
/// member is never renamed, however it is spelt.
/// </summary>
public static partial class Constant
{
    public const string ItemIconSpritePath = "Texture/ItemIcons";
    public const string TweetScreenShotFileName = "TweetCapture.png";
    public const string TweetScoreScreenShotFileName = "ScoreCapture.png";

    /// <summary>The preference key of the name shown in the ranking.</summary>
    public const string ScoreName = "vell_score_name";

    /// <summary>The most characters of the name shown in the ranking, as the settings take it.</summary>
    public const int LongestScoreName = 16;

    /// <summary>The preference key of the backend user name.</summary>
    public const string NCMBUserName = "vell_ncmb_user";

    public const int GoldValue = 20;
    public const float AttackAreaProportion = 0.1f;
    public const float ScoreAreaProportion = 0.2f;
    public const float InfomationAreaProportion = 0.25f;
    public const float AttackButtonProportion = 0.9f;
    public const float UpdateDistance = 25f;
}
