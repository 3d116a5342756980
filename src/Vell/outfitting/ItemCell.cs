/*
 * Gives item cells a common look and a common way to show an item. Face lays out the picture and
 * the texts and hands them out, so that the caller can pass them to the cell it creates. The cell
 * then calls ShowItem for the icon and name, and fills NumText itself.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>A cell of the storage or of a shop: an item's icon and name, and a count or price.</summary>
public abstract class ItemCell : DisposeBase
{
    protected readonly SaveData _SaveData = SaveData.GetInstance();

    public required UiImage IconImage { get; init; }
    public required UiText NameText { get; init; }
    public required UiText NumText { get; init; }

    public static UiImage Face(out UiImage icon, out UiText name, out UiText count) =>
        Node(
            "Cell",
            new UiImage { Skin = Skins.Button, IsHitTarget = true },
            icon = Picture().Sized(64, 64).At(Anchor.Top, 0, 24),
            count = Readout(size: 16).Colored(Palette.Amber).At(Anchor.TopRight, 10, 3),
            name = Paragraph(size: 15).Aligned(Anchor.Center).Dock(Anchor.Bottom, 42, 0)
        );

    /// <summary>
    /// Uses Owner and the three parts, so call it once the cell is attached, as PreparationIcon
    /// does in OnCreate.
    /// </summary>
    protected void ShowItem(EnumItemId id)
    {
        Owner.Name = id.ToString();
        NameText.Text = Packs.NameOf(id);
        IconImage.Sprite = CommonMethods.LoadItemTexture(id);
    }
}
