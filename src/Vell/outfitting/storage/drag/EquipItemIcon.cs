namespace Vell;

/// <summary>A cell that is dragged to the other list or to the trash box.</summary>
public sealed class EquipItemIcon : ItemCell
{
    public enum EnumMode
    {
        Storage,
        Inventory,
    }

    public EnumMode Mode { get; private set; }
    public EnumItemId Id { get; private set; }

    /// <summary>The count on this cell's side, in rounds for ammunition.</summary>
    public int Num => Mode == EnumMode.Storage ? _SaveData.Stock(Id) : _SaveData.CountInInventory(Id);
    public string Name => NameText.Text;
    public Sprite? Icon => IconImage.Sprite;

    public void Init(EnumMode mode, EnumItemId id)
    {
        (Mode, Id) = (mode, id);
        ShowItem(id);
        ShowCount(Packs.In(Id, Num));
        Listen(AfterFrames.Select(_ => Packs.In(Id, Num)).DistinctUntilChanged(), ShowCount);
    }

    void ShowCount(int packs) =>
        NumText.Text =
            packs == 1 ? ""
            : packs > Packs.Most ? "x99+"
            : $"x{packs}";
}

/// <summary>What a drop target learns of the dragged cell.</summary>
public sealed record EquipDragIcon(EquipItemIcon.EnumMode Mode, EnumItemId Id, int Num, string Name, Sprite? Icon)
{
    /// <summary>None when what was dropped is no item cell.</summary>
    public static EquipDragIcon? In(PointerEvent drop) =>
        drop.Dragged?.Get<EquipItemIcon>() is { } cell ? new(cell.Mode, cell.Id, cell.Num, cell.Name, cell.Icon) : null;
}
