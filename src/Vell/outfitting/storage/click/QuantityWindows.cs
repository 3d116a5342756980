/*
 * Lets the player choose a number of packs and moves them between storage and inventory. A clicked
 * cell shows the window and sets its reactive properties; the listeners made in OnCreate turn
 * these into texts, the sprite and the picker's number. The picker steps SelectNum within what is
 * there, and the move button converts packs to single units, lets the subclass change the save,
 * saves, closes and sends MovedEvent.
 */
namespace Vell;

/// <summary>What a quantity window shows and is worked by; both sides have the same.</summary>
public sealed record QuantityWindowParts(
    UiImage Icon,
    UiText Name,
    UiText Info,
    UiText Stock,
    UiText Weight,
    CountPicker Picker,
    FixedButton Move,
    FixedButton Close
);

/// <summary>Asks how many packs to move to the other side. It appears and goes without animation.</summary>
public abstract class QuantityWindow(QuantityWindowParts parts) : DisposeBase
{
    readonly Subject<Unit> _moved = new();

    public UiImage IconImage { get; } = parts.Icon;
    public UiText NameText { get; } = parts.Name;
    public UiText InfoText { get; } = parts.Info;
    public UiText StockText { get; } = parts.Stock;
    public UiText WeightText { get; } = parts.Weight;
    public CountPicker Picker { get; } = parts.Picker;
    public FixedButton MoveButton { get; } = parts.Move;
    public FixedButton CloseButton { get; } = parts.Close;

    public ReactiveProperty<EnumItemId> Id { get; } = new();

    /// <summary>The packs that are there to be moved.</summary>
    public ReactiveProperty<int> StorageNum { get; } = new();
    public ReactiveProperty<int> SelectNum { get; } = new(1);
    public ReactiveProperty<Sprite?> IconSprite { get; } = new();
    public Observable<Unit> MovedEvent => _moved;

    protected abstract string StockKey { get; }

    public void Show() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected abstract void Move(SaveData save, EnumItemId id, int amount);

    protected override void OnCreate()
    {
        // A ReactiveProperty sends its current value on subscription, so None is held back from
        // the item lookup in ShowItem.
        Listen(Id.Where(id => id != EnumItemId.None), ShowItem);
        Listen(StorageNum, count => StockText.Text = LanguageManager.GetText(StockKey, count));
        Listen(IconSprite, sprite => IconImage.Sprite = sprite);
        Listen(SelectNum, Picker.Show);
        Listen(
            Picker.Stepped,
            step => SelectNum.Value = Math.Clamp(SelectNum.Value + step, 1, Math.Clamp(StorageNum.Value, 1, Packs.Most))
        );
        Listen(MoveButton.ClickEvent, _ => MoveAndClose());
        Listen(CloseButton.ClickEvent, _ => Close());
    }

    /// <summary>
    /// Reopening for the same item leaves Id unchanged, so ShowItem does not run and the old choice
    /// would remain without this.
    /// </summary>
    protected override void OnEnable() => SelectNum.Value = 1;

    void ShowItem(EnumItemId id)
    {
        NameText.Text = Packs.IsAmmunition(id)
            ? LanguageManager.GetText("Txt_StorageAmmoName", Packs.NameOf(id), Packs.SizeOf(id))
            : Packs.NameOf(id);
        InfoText.Text = LanguageManager.GetText(ItemDatas.GetInstance()[id].InfomationKey);
        WeightText.Text = LanguageManager.GetText("Txt_StorageWeight", Packs.WeightOf(id));
        SelectNum.Value = 1;
    }

    void MoveAndClose()
    {
        var save = SaveData.GetInstance();
        // The save counts ammunition in rounds: 3 packs of 30 move as 90.
        Move(save, Id.Value, SelectNum.Value * Packs.SizeOf(Id.Value));
        save.Save();
        Close();
        // Sent after the save has changed, because listeners such as the inventory list read it
        // again to make missing cells.
        _moved.OnNext(Unit.Default);
    }
}

public sealed class StorageItemWindow(QuantityWindowParts parts) : QuantityWindow(parts)
{
    protected override string StockKey => "Txt_StorageStock";

    protected override void Move(SaveData save, EnumItemId id, int amount) => save.AddInventory(id, amount);
}

public sealed class InventoryItemWindow(QuantityWindowParts parts) : QuantityWindow(parts)
{
    protected override string StockKey => "Txt_StorageInventoryStock";

    protected override void Move(SaveData save, EnumItemId id, int amount) => save.SubInventory(id, amount);
}
