/*
 * DispWindow must be called first, since it stores the item that the buttons act on and chooses
 * the controls for it. The use and auto buttons both go through Use, which differs only in the
 * GameMain method it is handed. The window changes no counts itself and tells listeners through
 * UseEvent.
 */
namespace Vell;

/// <summary>Describes a carried item, and uses it: once, or until the machine is whole.</summary>
public sealed class CheckItemUseWindow : PadWindow
{
    readonly Subject<EnumItemId> _UseEvent = new();

    [Inject]
    GameMain _GameMain = null!;

    EnumItemId _Id;

    public required UiImage _IconImage { get; init; }
    public required UiText _ItemText { get; init; }
    public required UiText _InfomationText { get; init; }
    public required UiText _NumText { get; init; }
    public required FixedButton _UseButton { get; init; }
    public required FixedButton _CloseButtonActiveItem { get; init; }
    public required FixedButton _CloseButtonPassiveItem { get; init; }
    public required FixedButton _AutoButton { get; init; }
    public required SceneObject _PassiveItemText { get; init; }

    public Observable<EnumItemId> UseEvent => _UseEvent;

    public void DispWindow(EnumItemId id, Sprite? icon)
    {
        _Id = id;
        var item = ItemDatas.GetInstance()[id];
        int count = Run.CountOf(id);
        _IconImage.Sprite = icon;
        _ItemText.Text = ItemTexts.Name(id);
        _InfomationText.Text = LanguageManager.GetText(item.InfomationKey);
        // Shows count, single weight and total: three items of weight 2 give 3, 2 and 6.
        _NumText.Text = LanguageManager.GetText("Txt_CheckUseItemNum", count, item.Weight, count * item.Weight);

        // A usable item gets the use button and its own close button, any other the passive text
        // and the other close button.
        _UseButton.Owner.SetActive(item.Use);
        _CloseButtonActiveItem.Owner.SetActive(item.Use);
        _CloseButtonPassiveItem.Owner.SetActive(!item.Use);
        _PassiveItemText.SetActive(!item.Use);
        _AutoButton.Owner.SetActive(id is EnumItemId.FuelStone or EnumItemId.GAS_Small);
    }

    protected override void OnCreate()
    {
        Listen(_UseButton.ClickEvent, () => Use(_GameMain.UseItem));
        Listen(_AutoButton.ClickEvent, () => Use(_GameMain.AutoCharge));
        Listen(_CloseButtonActiveItem.ClickEvent, Close);
        Listen(_CloseButtonPassiveItem.ClickEvent, Close);
        // Going through Click makes the pad take the same path as the button, and the filter
        // ignores it for items that cannot be used.
        ListenToPad(_Input.Decision.Where(_ => _UseButton.Owner.IsActive), _UseButton.Click);
        ListenToPad(_Input.Cancel, Close);
    }

    void Use(Action<EnumItemId> use)
    {
        // The item is used before the event goes out, so listeners that read the counts run after
        // the call.
        use(_Id);
        _UseEvent.OnNext(_Id);
        Close();
    }
}
