/*
 * Tells the player which achievement unlocks a weapon. Build makes the window and hands its close
 * button to the base class; InitData fills in the contents and leaves showing the window to the
 * caller.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Names the achievement that unlocks a weapon which cannot be bought yet.</summary>
public sealed class ShopLockAmmoWindow : CommonActivateWindow
{
    public required UiImage _IconImage { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _InfoText { get; init; }

    public static ShopLockAmmoWindow Build() =>
        Popup(
                "LockedWeapon",
                width: 640,
                Title("Txt_Shop_LockWeapon_Title"),
                ItemLine(out var icon, out var name),
                Paragraph().As(out var info),
                Buttons(DismissButton().As(out var close))
            )
            .Wire(
                new ShopLockAmmoWindow
                {
                    _IconImage = icon,
                    _NameText = name,
                    _InfoText = info,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// The name is shown as given, so the caller passes it already translated.
    /// </summary>
    public void InitData(EnumItemId weapon, Sprite? sprite, string name)
    {
        // Goes from the weapon to the record that unlocks it, and from that to the achievement's
        // title, which is then set into the sentence.
        var achievement = Achievements.GetRecordTitle(RecordData.GetInstance().GetUnlockRecord(weapon));
        _InfoText.Text = LanguageManager.GetText("Txt_Shop_LockWeapon", achievement);
        (_NameText.Text, _IconImage.Sprite) = (name, sprite);
    }
}
