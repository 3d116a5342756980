/*
 * Fills one bonus card from an item id and a count, and keeps the same data as Reward for
 * BonusItemWindow to read when the card is clicked.
 */
namespace Vell;

/// <summary>One of the bonuses to choose from. A blank one is hidden.</summary>
public sealed class BonusItemIcon : DisposeBase
{
    public required FixedButton _Button { get; init; }
    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _NumText { get; init; }

    public RestWindow.RewardItem Reward { get; private set; }

    public void InitData(EnumItemId id, int count)
    {
        // A blank hides the card and returns early, so Reward keeps its former value, which a
        // hidden card does not offer.
        Owner.SetActive(id != EnumItemId.None);
        if (id == EnumItemId.None)
            return;

        _IconImage.Sprite = CommonMethods.LoadItemTexture(id);
        _NameText.Text = ItemTexts.Name(id);
        _NumText.Text =
            id == EnumItemId.Gold
                ? $"({LanguageManager.GetText("Txt_ConsumeGold", count)})"
                : $"({count:#,0}{ItemTexts.Unit(id)})";
        // A way past a floor stands out in red among the green cards.
        this.Skinned(Skins.Accented(id == EnumItemId.FloorUp ? Palette.Red : Palette.Green));
        // The loaded sprite travels with the reward, so a receiver can show it without loading it
        // again.
        Reward = new(id, count, _IconImage.Sprite);
    }
}
