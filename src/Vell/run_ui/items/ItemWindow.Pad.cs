/*
 * Lets the game pad move a selection over the item window and press what it rests on.
 * SelectedIndex is the shared state: zero and up index _ItemButtons, negative values name the
 * level-up cell or the boost button. ConnectPad routes directions through ItemSelection.Move, and
 * MarkSelection passes the result to the buttons each frame.
 */
namespace Vell;

// Choosing with the game pad.
public sealed partial class ItemWindow
{
    public enum EnumDirection
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>An index of an item button, or one of the two other buttons of <see cref="ItemSelection"/>.</summary>
    public int SelectedIndex { get; set; } = ItemSelection.BoostButton;

    /// <summary>
    /// Null for both negative values, which TrashItem.Ask ignores.
    /// </summary>
    ItemButton? SelectedItem => SelectedIndex >= 0 ? _ItemButtons[SelectedIndex] : null;

    CarriedItemButton? SelectedCell => SelectedIndex == ItemSelection.LevelUpButton ? _LevelUpButton : SelectedItem;

    /// <summary>
    /// A window opened over this one takes the pad for itself.
    /// </summary>
    public override bool CheckJoyStickInput() =>
        base.CheckJoyStickInput()
        && !_CheckUseWindow.Owner.IsActive
        && !_Trash._CheckWindow.Owner.IsActive
        && !_CheckBoostWindow.Owner.IsActive
        && !_LevelUpWindow.IsActive;

    /// <summary>What the filled cells of the grid hold, row by row.</summary>
    public List<int> GetItemList()
    {
        // Empty cells hide themselves, so only filled ones count as places. Counts of 2, 0 and 5
        // plus some level-up points give 0, 2, -1.
        var cells = Enumerable.Range(0, _ItemButtons.Count).Where(i => _ItemButtons[i].GetNum() > 0).ToList();
        if (_LevelUpButton.GetNum() > 0)
            cells.Add(ItemSelection.LevelUpButton);
        return cells;
    }

    /// <summary>
    /// With nine columns and twelve filled cells, Down from place 4 gives min(13, 11), the last
    /// cell.
    /// </summary>
    public void InputKey(EnumDirection direction) =>
        SelectedIndex = ItemSelection.Move(GetItemList(), _ItemButtonParent.Columns, SelectedIndex, direction);

    void ConnectPad()
    {
        ListenToPad(_Input.Up, () => InputKey(EnumDirection.Up));
        ListenToPad(_Input.Down, () => InputKey(EnumDirection.Down));
        ListenToPad(_Input.Left, () => InputKey(EnumDirection.Left));
        ListenToPad(_Input.Right, () => InputKey(EnumDirection.Right));
        ListenToPad(_Input.Decision, PressSelected);
        ListenToPad(_Input.Trash, () => _Trash.Ask(SelectedItem));
        ListenToPad(_Input.Cancel, Close);
        ListenToPad(_Input.Pause, Close);
        Listen(ActivateEvent, SelectFirstCell);
        Listen(Frames, MarkSelection);
    }

    void SelectFirstCell() => SelectedIndex = ItemSelection.First(GetItemList());

    void PressSelected()
    {
        if (SelectedCell is { } cell)
            cell.Click();
        else
            _BoostButton.Click();
    }

    void MarkSelection()
    {
        // With the boost button selected the cell is null and the comparison false, so that
        // selection stays.
        if (SelectedCell?.GetNum() <= 0)
            SelectFirstCell();

        bool isPad = CommonMethods.CheckConnectingGamePad();
        foreach (var button in _ItemButtons)
            button.IsSelected = isPad && button == SelectedItem;
        _LevelUpButton.IsSelected = isPad && SelectedIndex == ItemSelection.LevelUpButton;
        _BoostButton.IsSelected = isPad && SelectedIndex == ItemSelection.BoostButton;
    }
}
