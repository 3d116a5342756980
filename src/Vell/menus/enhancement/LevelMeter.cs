using static Vell.Kit;

namespace Vell;

/// <summary>A level as a picture: a large star for every fifty, a small one for every ten, and blocks for the rest.</summary>
public sealed class LevelMeter : Component
{
    const int SmallStar = 10;
    const int LargeStar = 50;
    const int LargeStars = 2;
    const float StarsWidth = 92;

    public required UiSlider _LevelGauge { get; init; }
    public required SceneObject[] _LevelTenStar { get; init; }
    public required SceneObject[] _LevelFiftyStar { get; init; }

    /// <summary>A meter that grows along its row.</summary>
    public static LevelMeter Build()
    {
        var fifties = Stars(LargeStars, 22, Palette.Amber);
        var tens = Stars(LargeStar / SmallStar - 1, 15, Palette.Silver);
        return Row(
                Row([.. fifties, .. tens]).Gap(2).Aligned(Anchor.Right).Sized(width: StarsWidth),
                SegmentGauge(SmallStar, Palette.Cyan).As(out var blocks)
            )
            .Named("Meter")
            .Grow()
            .Owner.Add(
                new LevelMeter
                {
                    _LevelGauge = blocks,
                    _LevelTenStar = [.. tens.Select(star => star.Owner)],
                    _LevelFiftyStar = [.. fifties.Select(star => star.Owner)],
                }
            );
    }

    /// <summary>A whole ten shows as a full row of blocks, not as an empty one.</summary>
    public static int BlocksOf(int level) => level % SmallStar is var rest and not 0 ? rest : SmallStar;

    public static void ShowFirst(SceneObject[] stars, int count)
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < count);
    }

    public void Show(int level)
    {
        ShowFirst(_LevelFiftyStar, level / LargeStar);
        ShowFirst(_LevelTenStar, level % LargeStar / SmallStar);
        _LevelGauge.Value = BlocksOf(level);
    }

    static UiImage[] Stars(int count, float size, Color color) =>
        [.. Enumerable.Range(0, count).Select(_ => Shape(Skins.Star, color).Named("Star").Sized(size, size).Hidden())];
}
