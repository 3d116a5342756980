/*
 * Shows the run's state beside the goods and leads to the two windows that trade. Each time it is
 * enabled it refreshes the texts and either makes the cells or re-prices them, then opens the
 * silver receipt if ore is carried. A clicked cell is offered in InfoWindow; when that or the
 * receipt closes, the load is shown again. Leaving lowers the shared display flag and saves both
 * the run and the account.
 */
namespace Vell;

/// <summary>The shop in the tower: the state of the run on the left, the goods on the right.</summary>
public sealed class TowerShopWindow : DisposeBase
{
    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    readonly List<TowerShopItemIcon> _ItemIconList = [];

    [Inject]
    GameMain _GameMain = null!;

    public required UiText FloorText { get; init; }
    public required UiSlider HpBar { get; init; }
    public required UiText HpText { get; init; }
    public required UiText ScoreText { get; init; }
    public required UiText TimeText { get; init; }
    public required UiImage _MachineImage { get; init; }
    public required UiText CapacityText { get; init; }
    public required SceneObject Warning { get; init; }
    public required FixedButton CloseButton { get; init; }
    public required TowerShopInfoWindow InfoWindow { get; init; }
    public required Template _ItemIconPrefab { get; init; }
    public required Shelves _Shelves { get; init; }
    public required TowerShopBuySilverWindow _BuySilverOreWindow { get; init; }

    CaptureTowerSaveData Run => _TowerData.Run;
    /// <summary>
    /// Asked for anew at each use and taken to exist, so the window must not be shown without a
    /// player.
    /// </summary>
    PlayerBase _PlayerBase => _GameMain.GetPlayer()!;

    /// <param name="update">Re-prices the icons that there are, instead of making them.</param>
    public void Disp(bool update)
    {
        DispLeftArea();
        DispCenterArea(update);
        if (Run.CountOf(EnumItemId.SilverOre) > 0)
            _BuySilverOreWindow.Owner.SetActive(true);
    }

    public void DispLeftArea()
    {
        FloorText.Text = LanguageManager.GetText("Txt_TowerShop_Floor", Run.Floor);
        HpBar.Value = Run.Hp / _PlayerBase.MaxHp;
        HpText.Text = $"HP {(int)Run.Hp}/{(int)_PlayerBase.MaxHp}";
        ScoreText.Text = LanguageManager.GetText("Txt_TowerShop_Score", Run.Score);
        TimeText.Text = LanguageManager.GetText(
            "Txt_TowerShop_Time",
            Run.Timer.Minutes,
            Run.Timer.Seconds,
            Run.Timer.Milliseconds
        );
        DispCapacity();
    }

    public void DispCenterArea(bool update)
    {
        // Existing cells keep their click listeners and only get prices for the current floor.
        if (update)
        {
            _ItemIconList.ForEach(icon => icon.UpdatePrice());
            return;
        }
        Stock(_Shelves._GrpAmmoIcons, ItemDatas.GetInstance().GetTowerShowWeapon());
        Stock(_Shelves._GrpOtherIcons, ItemDatas.GetInstance().GetTowerShopItemList());
    }

    public void DispCapacity()
    {
        CapacityText.Text = LanguageManager.GetText("Txt_TowerShop_Capacity", Run.Load(), _PlayerBase.Capacity);
        CheckCapaOver();
    }

    /// <summary>
    /// A load equal to the capacity gives no warning: 100 of 100 is still fine, 101 is not.
    /// </summary>
    public void CheckCapaOver() => Warning.SetActive(Run.Load() > _PlayerBase.Capacity);

    protected override void OnCreate()
    {
        _MachineImage.Sprite = Resources.Load<Sprite>($"Texture/PlayerMachine/{Run.Machine}");
        // Both windows can change what the run carries, by a purchase or by giving up the ore.
        Listen(Observable.Merge(InfoWindow.FuncEnd, _BuySilverOreWindow.CloseEvent), DispCapacity);
        Listen(CloseButton.ClickEvent, Leave);
    }

    /// <summary>
    /// The first time there are no cells and they are made; later they are only re-priced, as
    /// making them again would double the shelves.
    /// </summary>
    protected override void OnEnable() => Disp(update: _ItemIconList.Count > 0);

    void Stock(UiScroll shelf, List<ItemDataInfo> goods)
    {
        foreach (var item in goods)
        {
            var icon = _ItemIconPrefab.Instantiate(shelf.Content.Owner).Require<TowerShopItemIcon>();
            icon.InitData(item.Id);
            // The variable is new in each pass of the loop, so each listener offers its own cell.
            Listen(icon.Click, () => InfoWindow.Offer(icon));
            _ItemIconList.Add(icon);
        }
    }

    void Leave()
    {
        // TowerShop waits for this flag to fall before it puts the stall away.
        GameData.GetInstance().DispShopWindow = false;
        _TowerData.Save();
        SaveData.GetInstance().Save();
    }
}
