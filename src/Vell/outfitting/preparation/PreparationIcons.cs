/*
 * The icons of the shop at home, which open a window when tapped. The base class fills the cell,
 * plays the sound and calls the abstract Open; each subclass decides there which injected window
 * gets the item. A weapon icon chooses between the purchase and the lock window.
 */
namespace Vell;

/// <summary>One item on sale.</summary>
public abstract class PreparationIcon : ItemCell
{
    [Inject]
    SeManager _SeManager = null!;

    public required EnumItemId ItemId { get; init; }
    public EnumSeType SeType { get; init; } = EnumSeType.ButtonTapDicsion;

    protected override void OnCreate()
    {
        ShowItem(ItemId);
        NumText.Text = $"{ItemDatas.GetInstance()[ItemId].Silver:#,0}";
        Listen(
            Owner.Pointer.Click,
            () =>
            {
                _SeManager.Play(SeType, false);
                Open();
            }
        );
    }

    protected abstract void Open();

    /// <summary>
    /// Hands over the sprite the cell has already loaded, so the window need not load it again.
    /// </summary>
    protected void Open(PreparationInfo window)
    {
        window.Owner.SetActive(true);
        window.InitData(ItemId, IconImage.Sprite);
    }
}

public sealed class PreparationItemIcon : PreparationIcon
{
    [Inject]
    PreparationItemInfo ItemInfo = null!;

    protected override void Open() => Open(ItemInfo);
}

/// <summary>A locked weapon is dark, and says what unlocks it.</summary>
public sealed class PreparationAmmoIcon : PreparationIcon
{
    static readonly Color Locked = new(0.25f, 0.25f, 0.25f);

    [Inject]
    PreparationAmmoInfo _AmmoInfo = null!;

    [Inject]
    ShopLockAmmoWindow _LockWindow = null!;

    bool _Unlock;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Checked once, when the icon is created; a weapon unlocked later shows as such on a newly
        // created icon.
        _Unlock = CommonMethods.CheckUnlockWeapon(ItemId);
        if (_Unlock)
            return;
        // The base class has written the name and the price by now, so this must come after it:
        // the lock text replaces the price.
        IconImage.Color = NameText.Color = Locked;
        (NumText.Text, NumText.Color) = (LanguageManager.GetText("Txt_Shop_Locked"), Palette.Quiet);
    }

    protected override void Open()
    {
        if (_Unlock)
        {
            Open(_AmmoInfo);
            return;
        }
        _LockWindow.Owner.SetActive(true);
        _LockWindow.InitData(ItemId, IconImage.Sprite, NameText.Text);
    }
}
