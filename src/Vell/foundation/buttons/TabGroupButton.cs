namespace Vell;

/// <summary>One tab of a <see cref="TabGroup"/>; dimmed unless it is selected.</summary>
public sealed class TabGroupButton : FixedButton
{
    readonly ReactiveProperty<bool> _Select = new();

    public Color UnSelectColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);
    public bool IsSelect
    {
        get => _Select.Value;
        set => _Select.Value = value;
    }

    protected override void AwakeSetup()
    {
        var myImage = Owner.Require<UiImage>();
        Listen(_Select, isSelected => myImage.Color = isSelected ? Color.White : UnSelectColor);
    }
}
