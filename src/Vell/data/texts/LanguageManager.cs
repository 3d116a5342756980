using System.Globalization;

namespace Vell;

/// <summary>Gives the text of a key in the language chosen right now. An unknown key gives the empty text.</summary>
public sealed class LanguageManager
{
    readonly SystemData _SystemData = SystemData.GetInstance();

    // Line breaks are put in once, here, so that looking up a plain text allocates nothing.
    readonly Dictionary<string, (string Jp, string En)> texts = [];

    LanguageManager()
    {
        foreach (var row in new LanguageData().LanguageList.Where(row => row.Key != ""))
            texts.TryAdd(row.Key, (BreakLines(row.Jp), BreakLines(row.En)));
    }

    static LanguageManager Instance => Game.Current.Singleton(() => new LanguageManager());

    public static string GetText(string key) => Instance.Find(key);

    /// <exception cref="FormatException">The text's placeholders do not fit the arguments.</exception>
    public static string GetText(string key, params ReadOnlySpan<object?> args)
    {
        try
        {
            return BreakLines(string.Format(CultureInfo.InvariantCulture, GetText(key), args));
        }
        catch (FormatException error)
        {
            throw new FormatException($"The text {key} does not fit its {args.Length} argument(s).", error);
        }
    }

    public static string GetEnemyName(EnumEnemyId id) => GetText("Txt_EnemyName_" + id);

    public static bool HasText(string key) => Instance.texts.ContainsKey(key);

    static string BreakLines(string text) => text.Replace('|', '\n');

    string Find(string key) =>
        texts.TryGetValue(key, out var text)
            ? _SystemData.Settings.Language switch
            {
                EnumLanguageSetting.Jp => text.Jp,
                EnumLanguageSetting.En => text.En,
                _ => "",
            }
            : "";
}
