namespace Vell;

public static partial class CommonMethods
{
    static readonly string[] Months =
    [
        "Jan",
        "Feb",
        "Mar",
        "Apr",
        "May",
        "Jun",
        "Jul",
        "Aug",
        "Sep",
        "Oct",
        "Nov",
        "Dec",
    ];

    /// <summary>The text of a score post. Only the main tower has one.</summary>
    public static string CreateTweetScoreText(EnumTowerMode mode, int floor, int score, string tag) =>
        mode == EnumTowerMode.Main
            ? LanguageManager.GetText("Txt_Twitter_Send_ScoreText_Main", floor, score) + "\r\n" + tag
            : "";

    /// <summary>1 to 12 for an English abbreviation spelt exactly, else 0.</summary>
    public static int GetMonth(string? month) => Array.IndexOf(Months, month) + 1;
}
