/*
 * Shows what the run carries and opens the windows for using, trashing, boosting and levelling up.
 * OnCreate builds the cells and connects the events once, while OnEnableFunction refreshes the
 * contents at each opening. Closing ends in FinishClosing through CloseEvent.
 */
namespace Vell;

/// <summary>The items that a run carries: to use, to throw away, and to boost or level up with.</summary>
public sealed partial class ItemWindow : PadWindow
{
    readonly GameData _GameData = GameData.GetInstance();
    readonly List<ItemButton> _ItemButtons = [];

    [Inject]
    CheckItemUseWindow _CheckUseWindow = null!;

    [Inject]
    GameMain _GameMain = null!;

    LevelUpItemButton _LevelUpButton = null!;

    public required UiGrid _ItemButtonParent { get; init; }
    public required UiText _GetSilverText { get; init; }
    public required ToggleButton _BoostButton { get; init; }
    public required UiText _BoostCoreText { get; init; }
    public required UiSlider _BoostGauge { get; init; }
    public required CheckBoostWindow _CheckBoostWindow { get; init; }
    public required SceneObject _LevelUpWindow { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required TrashItem _Trash { get; init; }

    public void DispBoost()
    {
        int cores = Run.CountOf(EnumItemId.BoostCore);
        _BoostButton.Value = cores >= CheckBoostWindow.FewestCores;
        _BoostCoreText.Text = $"{cores:#,0}";
        _BoostGauge.Value = cores;
    }

    protected override void OnCreate()
    {
        // Comes first, because the next line already needs _LevelUpButton.
        CreateButtons();
        Listen(_LevelUpButton.ClickEvent, () => _LevelUpWindow.SetActive(true));
        Listen(_BoostButton.SingleClickEvent, () => _CheckBoostWindow.Owner.SetActive(true));
        // A confirmation closed without starting a boost sends false and leaves this window open.
        Listen(_CheckBoostWindow.CloseEvent.Where(isBoosting => isBoosting), Close);
        Listen(_CheckUseWindow.UseEvent, Close);
        Listen(_CloseButton.ClickEvent, Close);
        Listen(CloseEvent, FinishClosing);
        ConnectPad();
    }

    protected override void OnEnableFunction()
    {
        // Has to run before ShowTutorialHint, which reads _BoostButton.Value to decide whether to
        // hide the close button.
        DispBoost();
        _GetSilverText.Text = $"{Run.Silver:#,0}";
        foreach (var button in _ItemButtons)
            button.UpdateStatus();
        _LevelUpButton.UpdateStatus();
        ShowTutorialHint();
    }

    void CreateButtons()
    {
        // Level-up points get their own cell and boost cores their own card, so both are left out
        // here.
        var items = Enum.GetValues<EnumItemType>()
            .Where(type => type is not (EnumItemType.Ammunition or EnumItemType.LevelUp))
            .SelectMany(ItemDatas.GetInstance().GetCategoryItems)
            .Where(row => row.Id is not (EnumItemId.None or EnumItemId.BoostCore));
        _ItemButtons.AddRange(items.Select(row => ItemLayouts.InventoryButton(row.Id)));
        _LevelUpButton = ItemLayouts.LevelUpCell();
        _ItemButtonParent.Append([.. _ItemButtons, _LevelUpButton]);
    }

    void FinishClosing()
    {
        // The boost hint may have hidden this button; the next opening needs it again.
        _CloseButton.Owner.SetActive(true);
        _GameData.DispItemWindow = false;
    }
}
