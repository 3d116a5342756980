/*
 * Provides the template for a row with an icon and a name; an instance has no content until
 * InitData is called.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>One row of a loadout.</summary>
public sealed class DemoEquipItem : Component
{
    public static Template Template { get; } =
        new(() =>
            Row(Picture().Sized(56, 56).As(out var icon), Readout().Grow().As(out var name))
                .With(new DemoEquipItem { _IconImage = icon, _NameText = name })
                .Owner
        );

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }

    /// <summary>
    /// A name of Beam with a count of 80 reads "Beam x80"; the icon may be null.
    /// </summary>
    public void InitData(int count, string name, Sprite? icon) =>
        (_NameText.Text, _IconImage.Sprite) = ($"{name} x{count}", icon);
}
