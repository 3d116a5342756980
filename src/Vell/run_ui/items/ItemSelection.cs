namespace Vell;

/// <summary>How the pad's selection moves over the item grid and on to the boost button.</summary>
public static class ItemSelection
{
    public const int LevelUpButton = -1;
    public const int BoostButton = -2;

    public static int First(List<int> cells) => cells.Count > 0 ? cells[0] : BoostButton;

    /// <param name="cells">What the filled cells hold, row by row.</param>
    public static int Move(List<int> cells, int columns, int selected, ItemWindow.EnumDirection direction)
    {
        if (selected == BoostButton)
            return cells.Count > 0 ? cells[^1] : BoostButton;

        int at = cells.IndexOf(selected);
        if (at < 0)
            return First(cells);

        int last = cells.Count - 1;
        bool isInLastRow = at / columns == last / columns;
        return direction switch
        {
            ItemWindow.EnumDirection.Up => at >= columns ? cells[at - columns] : selected,
            ItemWindow.EnumDirection.Down => isInLastRow ? BoostButton : cells[Math.Min(at + columns, last)],
            ItemWindow.EnumDirection.Left => cells[Math.Max(at - 1, 0)],
            _ => at == last ? BoostButton : cells[at + 1],
        };
    }
}
