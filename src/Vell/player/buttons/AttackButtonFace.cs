/*
 * Draws the state that AttackButton hands over and decides nothing about firing. The texts for
 * ammunition and charge level are rewritten only when their value changes, since the button
 * reports its ammunition on every frame, while the gauges are set on each call. The notice of
 * missing ammunition works by a deadline: WarnOfNoAmmo sets it, and a listener after each frame
 * shows or hides the text by it.
 */
using static Vell.AttackButton;

namespace Vell;

/// <summary>All that a weapon button shows.</summary>
public sealed class AttackButtonFace : DisposeBase
{
    const float NoticeSeconds = 2;

    static readonly Vector2 PushOffset = new(-5, -5);
    static readonly Vector2 UnPushOffset = new(-8, -8);
    static readonly PanelSkin FirstSkin = Skins.Accented(Palette.Cyan);
    static readonly PanelSkin SecondSkin = Skins.Accented(Palette.Amber);

    Watched<int> _ShownAmmo;
    Watched<int> _ShownChargeLevel;
    double _NoticeEnd;

    public required UiImage _Panel { get; init; }
    public required UiRect _ShadowRect { get; init; }
    public required UiImage _ButtonImage { get; init; }
    public required UiImage _MaskImage { get; init; }
    public required UiImage _ChargeImage { get; init; }
    public required UiImage _ReadyBar { get; init; }
    public required UiText _NameText { get; init; }
    public required UiText _BulletsText { get; init; }
    public required UiText _ChargeLevelText { get; init; }
    public required SceneObject _NoAmmoText { get; init; }
    public required SceneObject _TriggerLockImage { get; init; }
    public required SceneObject _RemodeledImage { get; init; }
    public required TriggerKeyHints KeyHints { get; init; }

    /// <summary>
    /// Require expects the component on the icon's own object, where AttackButtonLayout puts it.
    /// </summary>
    Flashing _Flashing => _ButtonImage.Owner.Require<Flashing>();

    public void MoveTo(EnumButtonPosition slot)
    {
        (float height, _Panel.Skin, _ReadyBar.Color) = slot switch
        {
            EnumButtonPosition.Attack1 => (100, FirstSkin, Palette.Cyan),
            EnumButtonPosition.Attack2 => (300, SecondSkin, Palette.Amber),
            _ => (-500, FirstSkin, Palette.Cyan),
        };
        // Heights are for the button's centre. At a height of 168, slot one spans 16 to 184 and
        // slot two 216 to 384, while -500 puts a button without a slot far below both.
        this.Rect.AnchoredPosition = new Vector2(0, height);
        KeyHints.Slot = slot;
    }

    public void ShowWeapon(EnumItemId id, bool isRemodeled)
    {
        _ButtonImage.Sprite = CommonMethods.LoadItemTexture(id);
        _NameText.Keyed($"Txt_ItemName_{id}");
        _RemodeledImage.SetActive(isRemodeled);
        // Clears the gauge and level that the previous weapon left behind.
        ShowCharge(null);
    }

    public void ShowLock(bool isLocked) => _TriggerLockImage.SetActive(isLocked);

    public void ShowPress(bool isPushed)
    {
        _ShadowRect.AnchoredPosition = isPushed ? PushOffset : UnPushOffset;
        _Panel.Color = isPushed ? Color.Gray : Color.Black;
    }

    /// <summary>
    /// Null leaves the last text standing. A negative count reads as 999, zero as the red word for
    /// empty.
    /// </summary>
    public void ShowAmmo(int? ammo)
    {
        if (ammo is not { } count || !_ShownAmmo.Becomes(count))
            return;
        _BulletsText.Text = count switch
        {
            < 0 => "999",
            0 => LanguageManager.GetText("Txt_Weapon_Empty"),
            _ => $"{count:#,0}",
        };
        _BulletsText.Color = count == 0 ? Palette.Red : Palette.Text;
    }

    /// <summary>
    /// The two gauges are complements: with a quarter of the wait left, the mask is 0.25 full and
    /// the bar 0.75.
    /// </summary>
    public void ShowCoolDown(float shareLeft) =>
        (_MaskImage.FillAmount, _ReadyBar.FillAmount) = (shareLeft, 1 - shareLeft);

    public void ShowCharge(WeaponCharge? charge)
    {
        _ChargeImage.FillAmount = charge?.Progress ?? 0;
        // A discharge puts Level back to 1 but clears HasRisen, so the label stays blank until a
        // level is really gained.
        int level = charge is { HasRisen: true } ? charge.Level : 0;
        // Flashing also changes only past this check, so it is not started anew on each call.
        if (!_ShownChargeLevel.Becomes(level))
            return;
        _ChargeLevelText.Text = level > 0 ? $"x{level}" : "";
        if (charge is { IsFull: true })
            _Flashing.StartFlash();
        else
            _Flashing.EndFlash();
    }

    /// <summary>
    /// A new warning moves the deadline: warnings at 10 and 11 seconds keep the text up until 13.
    /// </summary>
    public void WarnOfNoAmmo() => _NoticeEnd = Time.Unscaled.Seconds + NoticeSeconds;

    protected override void OnCreate() =>
        Listen(AfterFrames, _ => _NoAmmoText.SetActive(Time.Unscaled.Seconds < _NoticeEnd));
}
