namespace Vell;

/// <summary>One text in both languages. A "|" breaks the line; numbered placeholders take arguments.</summary>
public sealed record LanguageInfo
{
    public string Key { get; init; } = "";
    public string Jp { get; init; } = "";
    public string En { get; init; } = "";
}

/// <summary>The rows of the text table.</summary>
public sealed class LanguageData() : Table<LanguageInfo>("Parameters/Language/LanguageData", "LanguageData")
{
    public IReadOnlyList<LanguageInfo> LanguageList => Datas;
}
