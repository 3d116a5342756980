using System.Globalization;

namespace Vell;

/// <summary>The game's chance decisions, all drawn from the one shared random source.</summary>
public static class Lottery
{
    const int Always = 100;
    const int MostDecimals = 7;

    public static bool DetectHalf() => DetectFromPercent(Always / 2f);

    public static bool DetectFromPercent(int percent) => DetectFromPercent((float)percent);

    /// <summary>Draws among as many whole numbers as the percent's decimals need: 12.5 hits 125 of 1000.</summary>
    public static bool DetectFromPercent(float percent)
    {
        var scale = (int)MathF.Pow(10, DecimalsOf(percent));
        return Rng.Range(0, scale * Always) < (int)(percent * scale);
    }

    public static T DetermineFromDict<T>(Dictionary<T, int> targetDict)
        where T : notnull =>
        DetermineFromDict(targetDict.ToDictionary(entry => entry.Key, entry => (float)entry.Value));

    /// <summary>A key, drawn with its weight as its share of the chance.</summary>
    public static T DetermineFromDict<T>(Dictionary<T, float> targetDict)
        where T : notnull
    {
        var sum = 0f;
        foreach (var weight in targetDict.Values)
            sum += weight;

        var rest = Rng.Range(0f, sum);
        foreach (var (key, weight) in targetDict)
            if ((rest -= weight) <= 0f)
                return key;

        Log.Error("抽選ができませんでした");
        return targetDict.Keys.First();
    }

    public static T DetermineFromEnum<T>()
        where T : struct, Enum => DetermineFromList(Enum.GetValues<T>());

    public static T DetermineFromList<T>(IReadOnlyList<T> data) => data[Rng.Range(0, data.Count)];

    static int DecimalsOf(float percent)
    {
        Span<char> text = stackalloc char[32];
        percent.TryFormat(text, out var length, "G7", CultureInfo.InvariantCulture);
        var point = text[..length].IndexOf('.');
        return point < 1 ? 0 : Math.Min(length - point - 1, MostDecimals);
    }
}
