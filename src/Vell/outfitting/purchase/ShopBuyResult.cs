/*
 * Reports a finished purchase and asks where the goods should go. SetData fills in the text, icon
 * and callback but does not show the window, so the opener has to activate it as well. Either
 * button leads to Answer, which passes the choice on and closes; the moving of goods is left to
 * the callback.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Asks whether what was just bought is packed for the next run or left in the storage.</summary>
public sealed class ShopBuyResult : ActivateWindow
{
    /// <summary>
    /// True means the inventory, false the storage.
    /// </summary>
    public delegate void SelectCallback(bool inventory);

    SelectCallback? _Callback;

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required FixedButton _InventoryButton { get; init; }
    public required FixedButton _StorageButton { get; init; }

    public static ShopBuyResult Build() =>
        Popup(
                "BuyResult",
                width: 640,
                Title("Txt_Purchase_Done"),
                ItemLine(out var icon, out var name),
                Paragraph("Txt_Purchase_Where"),
                Buttons(
                    // Leaving it where it was bought is what closing the window does.
                    Button("ToStorage", "Btn_Purchase_Store").OnKey(Key.Escape).As(out var storage),
                    Button("ToInventory", "Btn_Purchase_Pack", Accent.Main).As(out var inventory)
                )
            )
            .Wire(
                new ShopBuyResult
                {
                    _IconImage = icon,
                    _NameText = name,
                    _InventoryButton = inventory,
                    _StorageButton = storage,
                }
            );

    /// <summary>
    /// Call it before each showing: Answer drops the callback, so without a new one the next choice
    /// would be reported to nobody.
    /// </summary>
    public void SetData(EnumItemId id, int count, Sprite? sprite, SelectCallback callback)
    {
        // The name is translated first, because it is then put into a second translated text
        // together with the count.
        var name = LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey);
        _NameText.Text = LanguageManager.GetText("Txt_PreparationBuyResult", name, count);
        (_IconImage.Sprite, _Callback) = (sprite, callback);
    }

    protected override void OnCreate()
    {
        Listen(_InventoryButton.ClickEvent, () => Answer(inventory: true));
        Listen(_StorageButton.ClickEvent, () => Answer(inventory: false));
    }

    void Answer(bool inventory)
    {
        // The callback runs while the window is still open, and is cleared afterwards so that one
        // purchase is not answered twice.
        _Callback?.Invoke(inventory);
        _Callback = null;
        Close();
    }
}
