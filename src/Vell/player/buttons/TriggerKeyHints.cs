/*
 * Keeps two key badges in step with the button's slot and with whether a pad is connected.
 * AttackButtonFace sets Slot, and Refresh notices the change after the frame.
 */
using static Vell.AttackButton;
using static Vell.Kit;

namespace Vell;

/// <summary>The badges beside a weapon button: its two keys, or its button on the pad while that is in use.</summary>
public sealed class TriggerKeyHints : DisposeBase
{
    Watched<(EnumButtonPosition, bool)> _Shown;

    public EnumButtonPosition Slot { get; set; }
    public required UiRow _Letter { get; init; }
    public required UiRow _Other { get; init; }

    public static TriggerKeyHints Build()
    {
        var (letter, other) = (EdgeKeyCap("", y: 44), EdgeKeyCap("", y: 14));
        return Node("KeyHints", new TriggerKeyHints { _Letter = letter, _Other = other }, letter, other);
    }

    protected override void OnCreate() => Listen(AfterFrames, _ => Refresh());

    void Refresh()
    {
        bool usesPad = CommonMethods.CheckConnectingGamePad();
        // Slot and pad are watched as a pair, so a change in either rewrites both badges.
        if (!_Shown.Becomes((Slot, usesPad)))
            return;

        var (letter, other) = Slot == EnumButtonPosition.Attack2 ? (Key.K, Key.MouseRight) : (Key.J, Key.Space);
        // With a pad only this badge stays, showing the configured key; the letter badge is hidden
        // below.
        if (usesPad)
            other = SystemData.GetInstance().Data.KeyConfigTable.GetValueOrDefault(KeyTypeOf(Slot));
        _Letter.Owner.SetActive(!usesPad);
        _Letter.Caption.Text = KeyNames.Of(letter);
        _Other.Caption.Text = KeyNames.Of(other);
    }
}
