namespace Vell.Engine;

/// <summary>Stands in for common characters that the font lacks, with look-alikes or small outlines.</summary>
static class Symbols
{
    static readonly Vector2[] Arrow =
    [
        new(1, 0.5f),
        new(0.55f, 0.88f),
        new(0.55f, 0.6f),
        new(0, 0.6f),
        new(0, 0.4f),
        new(0.55f, 0.4f),
        new(0.55f, 0.12f),
    ];

    static readonly Dictionary<int, (Vector2[] Outline, bool Filled)> Shapes = new()
    {
        ['→'] = (Arrow, true),
        ['↑'] = (Outlines.Turn(Arrow, 90), true),
        ['←'] = (Outlines.Turn(Arrow, 180), true),
        ['↓'] = (Outlines.Turn(Arrow, 270), true),
        ['★'] = (Outlines.Star, true),
        ['☆'] = (Outlines.Star, false),
        ['●'] = (Outlines.Regular(24), true),
        ['○'] = (Outlines.Regular(24), false),
        ['◆'] = (Outlines.Diamond, true),
        ['◇'] = (Outlines.Diamond, false),
        ['□'] = (Outlines.Turn(Outlines.Diamond, 45), false),
        ['△'] = (Outlines.Regular(3), false),
    };

    public static bool Has(int code) => code >= '←' && Shapes.ContainsKey(code);

    public static (Vector2[] Outline, bool Filled) Shape(int code) => Shapes[code];

    public static int LookAlike(int code) =>
        code switch
        {
            '～' => '〜',
            '【' or '〔' => '[',
            '】' or '〕' => ']',
            '《' => '〈',
            '》' => '〉',
            '※' => '*',
            '─' => '―',
            >= '！' and <= '｝' when !Typeface.Regular.TryGetAdvance(code, out _) => code - '！' + '!',
            _ => code,
        };
}
