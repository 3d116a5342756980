/*
 * Popup with the text of a post, and the icon, name and amount of its gift; it displays the gift,
 * while granting is done in Gifts. Build lays it out and wires the controls, and InitData fills
 * them for one post. ClosedWindow tells a caller that polls whether the window has been closed
 * since it was last filled or enabled.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Shows a post of the official account and the gift that came with it.</summary>
public sealed class OfficialTweetWindow : CommonActivateWindow
{
    public required UiText _TweetText { get; init; }
    public required UiText _ItemText { get; init; }
    public required UiImage _IconImage { get; init; }

    public bool ClosedWindow { get; private set; }

    public static OfficialTweetWindow Build() =>
        Popup(
                "GiftWindow",
                width: 680,
                Title("Txt_Gift_Title"),
                Scroll(Paragraph().Literal().As(out var post)).Sized(height: 120).Grow(0),
                ItemLine(out var icon, out var item),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(
                new OfficialTweetWindow
                {
                    _TweetText = post,
                    _ItemText = item,
                    _IconImage = icon,
                    _CloseButton = close,
                }
            );

    public void InitData(string text, EnumItemId id, int num)
    {
        // Cleared here as well as on enabling, so filling and activating the window can come in
        // either order without a leftover true from the post before.
        ClosedWindow = false;
        _TweetText.Text = text;
        _ItemText.Text = Describe(id, num);
        _IconImage.Sprite = CommonMethods.LoadItemTexture(id);
    }

    protected override void OnEnableFunction() => ClosedWindow = false;

    protected override void PublishCloseEvent()
    {
        // The flag is set after the base call, so it turns true once the base has published the
        // close.
        base.PublishCloseEvent();
        ClosedWindow = true;
    }

    static string Describe(EnumItemId id, int num)
    {
        if (id is EnumItemId.Silver or EnumItemId.Gold)
            return LanguageManager.GetText(id == EnumItemId.Gold ? "Txt_ConsumeGold" : "Txt_ConsumeSilver", num);

        // A weapon shows the count and the ammunition per piece as two figures; TryGrant stores
        // their product, so 2 pieces of 30 add 60.
        var amount = RunInventory.IsWeapon(id)
            ? LanguageManager.GetText("Txt_Storage_AmmoUnit", num, WeaponDatas.GetInstance()[id].DefaultAmmount)
            : num + LanguageManager.GetText("Txt_Interval_Bonus_Unit_Item");
        return $"{LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey)} {amount}";
    }
}
