/*
 * Pairs an item's name with an editable count. The template builds the row, its creator calls
 * InitData to bind it to an item, and GetValue reads the typed number back.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>One item of the inventory editor, with its count.</summary>
public sealed class DebugInventoryChangeItem : DisposeBase
{
    const int MostDigits = 6;

    public static Template Template { get; } =
        new(() =>
            Row(
                    Readout(size: 16).Grow().As(out var title),
                    Field("Count", maxLength: MostDigits).Sized(100, 40).As(out var count)
                )
                .With(new DebugInventoryChangeItem { _TitleText = title, _InputField = count })
                .Owner
        );

    public required UiField _InputField { get; init; }
    public required UiText _TitleText { get; init; }
    public EnumItemId Id { get; private set; }

    /// <summary>
    /// May be called again on the same row, which replaces whatever was typed.
    /// </summary>
    public void InitData(EnumItemId id, int count)
    {
        Id = id;
        _TitleText.Text = Owner.Name = $"{id}";
        _InputField.Text = $"{count}";
    }

    /// <summary>
    /// Text that is no whole number gives 0, but "-5" gives -5, so callers must check the sign.
    /// </summary>
    public int GetValue() => int.TryParse(_InputField.Text, out var count) ? count : 0;
}
