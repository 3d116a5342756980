/*
 * Popup for one unlocked achievement, with one line for an item and another for silver, of which
 * InitData shows at most one. Enabling the window starts the fanfare, which is given the hidden
 * close button; closing hides the button again for the next use. Icons of items are loaded by a
 * sequence, the silver icon once in Build.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Celebrates one achievement and names its reward. It can be closed once the fanfare has played.</summary>
public sealed class CheckAchievementWindow : CommonActivateWindow
{
    public required UiText _TitleText { get; init; }
    public required UiText _WeaponInfoText { get; init; }
    public required UiText _GoldText { get; init; }
    public required SceneObject _WeaponGrp { get; init; }
    public required SceneObject _GoldGrp { get; init; }
    public required UiImage _WeaponIconImage { get; init; }
    public required Fanfare _Fanfare { get; init; }

    public static CheckAchievementWindow Build()
    {
        // The footer has a fixed height, so the popup keeps its size while the close button is
        // hidden.
        var popup = Popup(
            "AchievementWindow",
            width: 720,
            Row(Picture(MenuEmblems.Trophy).Sized(56, 56), Title("Txt_Achievement_Rewards").Grow()),
            Paragraph(size: 22).As(out var title),
            ItemLine(out var icon, out var itemText).As(out var item),
            ItemLine(out var coin, out var silverText).As(out var silver),
            Group("Footer", Buttons(DismissButton().Hidden().As(out var close))).Sized(height: ButtonHeight)
        );
        coin.Sprite = CommonMethods.LoadItemTexture(EnumItemId.Silver);
        return popup.Wire(
            new CheckAchievementWindow
            {
                _TitleText = title,
                _WeaponInfoText = itemText,
                _GoldText = silverText,
                _WeaponGrp = item.Owner,
                _GoldGrp = silver.Owner,
                _WeaponIconImage = icon,
                _CloseButton = close,
                _Fanfare = Fanfare.On(popup.Root, Sounds.FanfareShort),
            }
        );
    }

    public void InitData(string title, EnumItemId id, int num)
    {
        _TitleText.Text = title;
        // Silver uses the _Gold members and other items, gold included, the _Weapon members. With
        // None both lines are hidden and their old texts stay unseen.
        _GoldGrp.SetActive(id == EnumItemId.Silver);
        _WeaponGrp.SetActive(id is not (EnumItemId.None or EnumItemId.Silver));
        if (id == EnumItemId.Silver)
            _GoldText.Text = LanguageManager.GetText("Txt_Achievement_Get_Silver", num);
        else if (id != EnumItemId.None)
            ShowItem(id, num);
    }

    /// <summary>
    /// The window is used again for the next achievement, so the button has to be hidden on
    /// closing, or it would be there before the next fanfare has played.
    /// </summary>
    protected override void AwakeFunction() => Listen(CloseEvent, _ => _CloseButton.Owner.SetActive(false));

    protected override void OnEnableFunction() => StartSequence(_Fanfare.Play(_Fanfare.Length, _CloseButton.Owner));

    /// <summary>
    /// A weapon is announced as released, without its count; other items show num. The icon is set
    /// by a callback, so the name can be on show before it.
    /// </summary>
    void ShowItem(EnumItemId id, int num)
    {
        var name = LanguageManager.GetText(ItemDatas.GetInstance()[id].LanguageKey);
        _WeaponInfoText.Text = RunInventory.IsWeapon(id)
            ? LanguageManager.GetText("Txt_Achievement_Release_Weapon", name)
            : LanguageManager.GetText("Txt_Achievement_Get_Item", name, num);
        StartSequence(CommonMethods.LoadItemTextureAsync(id, sprite => _WeaponIconImage.Sprite = sprite));
    }
}
