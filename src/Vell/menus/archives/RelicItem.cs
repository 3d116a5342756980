/*
 * Builds an empty relic cell, a picture above a name, which KeyCoinArchive instantiates through a
 * template and then fills.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>One cell of the list of relics.</summary>
public sealed class RelicItem : Component
{
    /// <summary>
    /// KeyCoinArchive gives this size to its grids, so the docked heights of 92 and 24 must fit
    /// within 125.
    /// </summary>
    public static readonly (float Width, float Height) Size = (100, 125);

    public required UiImage RelicImage { get; init; }
    public required UiText RelicName { get; init; }

    public static SceneObject Build() =>
        Surface("Relic")
            .Append(
                Shape(Skins.Well).Dock(Anchor.Top, 92).Append(Picture().Fill(10).As(out var image)),
                Readout(size: SmallestFont).Aligned(Anchor.Center).Dock(Anchor.Bottom, 24, (0, 8)).As(out var name)
            )
            .Owner.With(new RelicItem { RelicImage = image, RelicName = name });
}
