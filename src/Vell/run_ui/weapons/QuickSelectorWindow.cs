namespace Vell;

/// <summary>The best-stocked spare weapons, beside the weapon button that was flicked. The world does not wait for it.</summary>
public sealed class QuickSelectorWindow : DisposeBase
{
    const int MostIcons = 10;

    readonly List<QuickSelectorIcon> _IconList = [];

    [Inject]
    AttackButtonArea _AttackButtonArea = null!;

    AttackButton.EnumButtonPosition _ChangeButton;

    public required UiGrid _AmmoIconParent { get; init; }
    public required UiRect _ArrowPointer { get; init; }
    public required SceneObject NoWeaponText { get; init; }

    static CaptureTowerSaveData Run => CaptureTowerData.GetInstance().Run;

    /// <param name="position">The middle of the flicked button, on the canvas.</param>
    public void InitData(AttackButton.EnumButtonPosition pos, Vector2 position)
    {
        _ChangeButton = pos;
        _ArrowPointer.AnchoredPosition = _ArrowPointer.AnchoredPosition with { Y = position.Y };
    }

    protected override void OnCreate() => Listen(Owner.Pointer.Click, () => Owner.SetActive(false));

    protected override void OnEnable()
    {
        foreach (var id in Run.SpareWeapons().OrderByDescending(Run.CountOf).Take(MostIcons))
        {
            var icon = WeaponLayouts.SelectorIcon(id);
            _AmmoIconParent.Append(icon);
            _IconList.Add(icon);
            icon.InitData(id, Run.CountOf(id), Run.RemodeledWeaponTable.ContainsKey(id));
            icon.ClickEvent.Subscribe(Choose);
        }
        NoWeaponText.SetActive(_IconList.Count == 0);
        SystemData.GetInstance().Data.InGameHelpTable[EnumInGameHelpType.NoUseQuickSelector] = true;
    }

    protected override void OnDisable()
    {
        _IconList.ForEach(icon => icon.Owner.Destroy());
        _IconList.Clear();
    }

    void Choose(EnumItemId id)
    {
        // The weapon may have been stolen or equipped since its icon was made.
        if (Run.IsSpareWeapon(id))
        {
            if (_ChangeButton == AttackButton.EnumButtonPosition.Attack1)
                Run.EquipWeapon1 = id;
            else
                Run.EquipWeapon2 = id;
            _AttackButtonArea.ChangeEquip(Run.EquipWeapon1, Run.EquipWeapon2);
        }
        Owner.SetActive(false);
    }
}
