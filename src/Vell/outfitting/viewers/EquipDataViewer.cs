/*
 * Turns values set from outside into what the panel shows: other code writes to the reactive
 * properties, and the followers set up in OnStart copy them to the image, texts and buttons. A
 * ReactiveProperty also hands its current value to a new follower, so values set before the start
 * appear too. Where two followers write to the same button, the one that ran last decides. OnStart
 * wires the shared part, then calls FollowOwnValues, which a subclass can replace.
 */
namespace Vell;

/// <summary>A panel that shows one piece of equipment. Its buttons only report the panel's name to whoever listens.</summary>
public class EquipDataViewer : DisposeBase
{
    public enum EnumEquipButtonMode
    {
        Equiped,
        Equip,
    }

    public enum EnumSBBtnMode
    {
        Buy,
        Sell,
    }

    public required UiImage EquipImage { get; init; }
    public required UiText Name { get; init; }
    public required UiText Level { get; init; }
    public required UiText Other { get; init; }
    public required MenuButton BtnEquip { get; init; }
    public required MenuButton BtnStrength { get; init; }
    public required MenuButton BtnSell { get; init; }
    public required UiText TxtEquip { get; init; }
    public required UiText TxtStrength { get; init; }
    public required UiText TxtSell { get; init; }
    public string Key { get; set; } = "";
    public int EquipStrengthPrice { get; set; }
    public int EquipSellPrice { get; set; }

    public ReactiveProperty<string> EquipTexture { get; } = new("");
    public ReactiveProperty<string> EquipName { get; } = new("");
    public ReactiveProperty<int> EquipLevel { get; } = new();
    public ReactiveProperty<string> EquipOther { get; } = new("");
    public ReactiveProperty<bool> EquipEnable { get; } = new();
    public ReactiveProperty<EnumEquipButtonMode> EquipButtonMode { get; } = new(EnumEquipButtonMode.Equip);
    public ReactiveProperty<string> EquipButton { get; } = new("");
    public ReactiveProperty<bool> EquipStrengthEnable { get; } = new(true);
    public ReactiveProperty<bool> EquipSellEnable { get; } = new(true);
    public ReactiveProperty<EnumSBBtnMode> EquipSellMode { get; } = new();
    public ReactiveProperty<bool> EquipPossess { get; } = new();
    public ReactiveProperty<bool> EquipImpossibleSell { get; } = new();

    protected sealed override void OnStart()
    {
        // A path that loads no texture leaves the previous picture in place.
        Follow(EquipTexture, path => EquipImage.Texture = Resources.Load<Texture>(path) ?? EquipImage.Texture);
        Follow(EquipName, key => Name.Text = LanguageManager.GetText(key));
        Follow(EquipName, Log.Info);
        Follow(EquipOther, text => Other.Text = text);
        // The caption goes through EquipButton, so a change of mode overwrites any text that was
        // written there directly.
        Follow(
            EquipButtonMode,
            mode =>
                EquipButton.Value = LanguageManager.GetText(
                    mode == EnumEquipButtonMode.Equip ? "Btn_Equip" : "Btn_Equiped"
                )
        );
        Follow(EquipButton, text => TxtEquip.Text = text);
        FollowOwnValues();
        // A listener gets only this name with a click, so panels need different owner names to be
        // told apart.
        BtnEquip.SendClickEventData = BtnStrength.SendClickEventData = BtnSell.SendClickEventData = Owner.Name;
    }

    /// <summary>
    /// An override that does not call the base drops all of these followers: in EquipItemViewer,
    /// EquipPossess and EquipSellMode change nothing on the panel.
    /// </summary>
    protected virtual void FollowOwnValues()
    {
        TxtStrength.Text = LanguageManager.GetText("Btn_Strengthen");
        Follow(EquipLevel, level => Level.Text = LanguageManager.GetText("Txt_EquipLevel", level));
        Follow(EquipStrengthEnable, isEnabled => BtnStrength.Enabled.Value = isEnabled);
        // The first true from EquipImpossibleSell ends this follower for good, so a later change
        // of EquipSellEnable can't bring the button back.
        Follow(
            EquipSellEnable.TakeUntil(EquipImpossibleSell.Where(isImpossible => isImpossible)),
            isEnabled => BtnSell.Enabled.Value = isEnabled
        );
        Follow(
            EquipSellMode,
            mode => TxtSell.Text = LanguageManager.GetText(mode == EnumSBBtnMode.Sell ? "Btn_Sell" : "Btn_Buy")
        );
        // Comes after the follower of EquipStrengthEnable, so at the start possession decides
        // whether strengthening is enabled.
        Follow(EquipPossess, ShowPossession);
        Follow(EquipImpossibleSell, isImpossible => BtnSell.Enabled.Value = !isImpossible);
    }

    protected void Follow<T>(Observable<T> value, Action<T> show) => Listen(value, show);

    /// <summary>
    /// Sets EquipSellMode rather than the text, and leaves the caption to that property's follower.
    /// With false, the equip button is hidden, the caption becomes Btn_Buy and strengthening is
    /// disabled.
    /// </summary>
    void ShowPossession(bool isOwned)
    {
        BtnEquip.Hide.Value = !isOwned;
        EquipSellMode.Value = isOwned ? EnumSBBtnMode.Sell : EnumSBBtnMode.Buy;
        BtnStrength.Enabled.Value = isOwned;
    }
}
