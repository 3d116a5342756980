/*
 * Splits the name=value words of a line into a dictionary and hands each value out once, checked
 * and converted. Reading a setting removes it, so whatever remains after the last read is a
 * setting that nothing asked for; RejectUnread must therefore come last, as in Layer and
 * ScoreParser.ReadPart. Faulty input ends in a FormatException, to which ScoreParser.ReadFile adds
 * path and line.
 */
using System.Globalization;

namespace Vell.Engine;

/// <summary>The <c>name=value</c> words of one line of a score.</summary>
sealed class ScoreOptions
{
    readonly Dictionary<string, string> _unread = [];

    public ScoreOptions(IEnumerable<string> words)
    {
        // A repeated name fails in TryAdd; a=b=c fails because it splits into three.
        foreach (var word in words)
            if (word.Split('=') is not [var name, var value] || !_unread.TryAdd(name, value))
                throw new FormatException($"'{word}' is not a new name=value");
    }

    public static float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    public static float ParsePositive(string text) =>
        ParseNumber(text) is > 0 and var number ? number : throw new FormatException($"'{text}' must be above zero");

    public string? Text(string name) => _unread.Remove(name, out var value) ? value : null;

    public float Number(string name, float fallback) => Text(name) is { } text ? ParseNumber(text) : fallback;

    /// <summary>
    /// Zero is refused, because LayerRenderer divides by the attack, decay, release and sweep
    /// times.
    /// </summary>
    public float? Seconds(string name) => Text(name) is { } text ? ParsePositive(text) : null;

    public float[]? Numbers(string name, char separator) => Text(name)?.Split(separator).Select(ParseNumber).ToArray();

    /// <summary>
    /// 800&gt;200 glides down and a lone 800 stays put; both ends must be above zero because At
    /// raises their ratio to a power.
    /// </summary>
    public Glide? Glide(string name) =>
        Text(name)?.Split('>') switch
        {
            null => null,
            [var only] => new(ParsePositive(only), ParsePositive(only)),
            [var from, var to] => new(ParsePositive(from), ParsePositive(to)),
            _ => throw new FormatException($"'{name}' takes a frequency or from>to"),
        };

    public Wobble Wobble(string name) =>
        Numbers(name, ':') switch
        {
            null => default,
            [var rate, var depth] => new(rate, depth),
            _ => throw new FormatException($"'{name}' takes rate:depth"),
        };

    public void RejectUnread()
    {
        if (_unread.Count > 0)
            throw new FormatException($"unknown setting '{_unread.Keys.First()}'");
    }
}
