namespace Vell;

/// <summary>A cell of the storage scene: an item's icon, name and count.</summary>
public abstract class ItemCell : DisposeBase
{
    protected readonly SaveData _SaveData = SaveData.GetInstance();

    public required UiImage IconImage { get; init; }
    public required UiText NameText { get; init; }
    public required UiText NumText { get; init; }

    protected void ShowItem(EnumItemId id)
    {
        Owner.Name = id.ToString();
        NameText.Text = Packs.NameOf(id);
        IconImage.Sprite = CommonMethods.LoadItemTexture(id);
    }
}
