namespace Vell;

/// <summary>Lets the player choose a carried item to give away. Its close event says whether the choice was cancelled.</summary>
public sealed class TwitterSelectItemWindow : ActivateWindow
{
    const int MachineWeaponCount = 4;
    const EnumItemId FirstMachineWeapon = (EnumItemId)500;

    /// <summary>
    /// Things with a row of their own that no run carries: money and the enemy's mine are met on a floor, and the bomb
    /// that clears it belongs to the developer's window.
    /// </summary>
    static readonly EnumItemId[] NeverCarried =
    [
        EnumItemId.None,
        EnumItemId.NapalmDebug,
        EnumItemId.Silver,
        EnumItemId.EnemyMine,
        EnumItemId.Gold,
    ];

    readonly Subject<EnumItemId> _Enter = new();
    bool _IsCancel;

    public required Template _ItemIconPrefab { get; init; }
    public required SceneObject _IconParent { get; init; }
    public required SceneObject _EmptyText { get; init; }
    public required TwitterCheckSendItemWindow _CheckSendItemWindow { get; init; }
    public required FixedButton _CloseButton { get; init; }

    public Observable<EnumItemId> Enter => _Enter;

    /// <summary>
    /// Whether the window offers an item: one that a run carries, but not a machine's own weapon, nor the boost cores and
    /// level points that a run spends as it takes them. A friend's assist is held to the same rule.
    /// </summary>
    public static bool CheckSendItem(EnumItemId id) =>
        ItemDatas.GetInstance()[id].Id == id
        && !NeverCarried.Contains(id)
        && id is not (EnumItemId.BoostCore or EnumItemId.LevelUp)
        && id - FirstMachineWeapon is < 0 or >= MachineWeaponCount;

    /// <summary>Ammunition is given whole, anything else one at a time.</summary>
    public static int CountToSend(EnumItemId id) =>
        ItemDatas.GetInstance()[id].Type == EnumItemType.Ammunition
            ? CaptureTowerData.GetInstance().Run.CountOf(id)
            : 1;

    protected override void OnCreate()
    {
        Listen(_CheckSendItemWindow.Click, Finish);
        Listen(_CloseButton.ClickEvent, _ => Finish(isChosen: false));
    }

    protected override void OnEnableFunction()
    {
        var offered = CaptureTowerData
            .GetInstance()
            .Run.InventoryTable.Where(item => item.Value > 0 && CheckSendItem(item.Key))
            .ToList();
        _EmptyText.SetActive(offered.Count == 0);
        foreach (var (id, count) in offered)
        {
            var icon = _ItemIconPrefab.Instantiate(_IconParent).Require<TwitterSelectItemIcon>();
            icon.InitData(id, count);
            icon.Listen(icon.Click, Confirm);
        }
    }

    protected override void OnDisable() => _IconParent.Rect.Emptied();

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_IsCancel);

    void Confirm(EnumItemId id)
    {
        _CheckSendItemWindow.Owner.SetActive(true);
        _CheckSendItemWindow.InitData(id, CountToSend(id), Packs.NameOf(id));
    }

    void Finish(bool isChosen)
    {
        _IsCancel = !isChosen;
        if (isChosen)
            _Enter.OnNext(_CheckSendItemWindow.Id);
        Close();
    }
}

/// <summary>One item that can be given away.</summary>
public sealed class TwitterSelectItemIcon : DisposeBase
{
    EnumItemId _Id;

    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _NumText { get; init; }

    public Observable<EnumItemId> Click => Owner.Pointer.Click.Select(_ => _Id);

    public void InitData(EnumItemId id, int count)
    {
        (_Id, Owner.Name) = (id, $"Give{id}");
        _NameText.Text = Packs.NameOf(id);
        _NumText.Text = $"x{count}";
        _IconImage.Sprite = CommonMethods.LoadItemTexture(id);
    }
}
