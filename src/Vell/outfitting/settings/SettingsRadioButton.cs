/*
 * Keeps a group of radio buttons to one choice. A click marks its button and tells Edited at once,
 * while ChangeValue waits for that button's FlashEnd; SetData and SetDefault settle the group
 * directly, without a click.
 */
namespace Vell;

/// <summary>A setting chosen among radio buttons.</summary>
public sealed class SettingsRadioButton : SettingsBase
{
    readonly Subject<int> _ChangeValue = new();
    int[] _InalterableIndexs = [];
    int Value;

    public int DefaultValue { get; init; }
    public required IReadOnlyList<RadioButton> Buttons { get; init; }

    /// <summary>The values that the group has settled on.</summary>
    public Observable<int> ChangeValue => _ChangeValue;

    public void SetInalterableIndexs(int[] indexes)
    {
        _InalterableIndexs = indexes;
        foreach (var button in Buttons.Where(button => indexes.Contains(button.Index)))
            button.IsEnabled = false;
    }

    public override void SetDefault() => Settle(DefaultValue);

    public override object GetData() => Value;

    public override void SetData(object value) => Settle(Value = Convert.ToInt32(value));

    protected override void AwakeFunction()
    {
        foreach (var button in Buttons)
        {
            // Both conditions are checked anew on each click, so an index locked after this
            // listener was made is refused too.
            Listen(
                button.Click.Where(index => button.IsEnabled && !_InalterableIndexs.Contains(index)),
                index =>
                {
                    Mark(Value = index);
                    TellEdited();
                }
            );
            Listen(button.FlashEnd, Settle);
        }
    }

    /// <summary>
    /// Every button gets the index, not just the chosen one, so that the previous choice can be
    /// cleared.
    /// </summary>
    void Mark(int index)
    {
        foreach (var button in Buttons)
            button.CheckSelect(index);
    }

    void Settle(int index)
    {
        Mark(index);
        _ChangeValue.OnNext(index);
    }
}
