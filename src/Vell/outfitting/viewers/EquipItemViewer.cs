namespace Vell;

/// <summary>The panel for a consumable, which shows how many are owned in place of a level.</summary>
public sealed class EquipItemViewer : EquipDataViewer
{
    public int Price { get; set; }
    public ReactiveProperty<int> EquipNum { get; } = new();

    protected override void FollowOwnValues()
    {
        BtnStrength.Enabled.Value = true;
        Follow(EquipNum, count => Level.Text = LanguageManager.GetText("Txt_NumberOfPossessions", count));
        Follow(EquipNum, count => BtnSell.Enabled.Value = BtnEquip.Enabled.Value = count != 0);
    }
}
