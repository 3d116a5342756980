namespace Vell;

/// <summary>The widget of one setting. It takes the setting's own type, boxed, and gives back a number or a flag.</summary>
public class SettingsBase : DisposeBase
{
    readonly Subject<Unit> _edited = new();

    public required EnumSettingsType SettingsType { get; init; }

    /// <summary>
    /// Each change that the player has made and let go of, so that it is kept at once: a click, a choice, a drag ended.
    /// It may also come with no change at all, or with a value set through <see cref="SetData"/>.
    /// </summary>
    public Observable<Unit> Edited => _edited;

    protected void TellEdited() => _edited.OnNext(Unit.Default);

    public EnumSettingsType Type => SettingsType;

    public virtual void SetDefault() { }

    public virtual object? GetData() => null;

    public virtual void SetData(object value) { }

    protected sealed override void OnCreate() => base.OnCreate();
}

public sealed class SettingsButton : SettingsBase
{
    bool Value;

    public bool DefaultValue { get; init; }
    public required ToggleButton ButtonObject { get; init; }

    public override void SetDefault() => SetData(DefaultValue);

    public override object GetData() => Value;

    public override void SetData(object value) => ButtonObject.Value = Value = Convert.ToBoolean(value);

    protected override void AwakeFunction() =>
        Listen(
            ButtonObject.SingleClickEvent,
            isOn =>
            {
                Value = isOn;
                TellEdited();
            }
        );
}

public sealed record DropdownOptionData(string Text, Sprite? Image = null);

public sealed class SettingsDropdown : SettingsBase
{
    public int DefaultValue { get; init; }
    public required IReadOnlyList<DropdownOptionData> OptionDataList { get; init; }

    UiDropdown MyDropdown => Owner.Require<UiDropdown>();

    public override void SetDefault() => SetData(DefaultValue);

    public override object GetData() => MyDropdown.Value;

    public override void SetData(object value) => MyDropdown.Value = Convert.ToInt32(value);

    protected override void AwakeFunction()
    {
        MyDropdown.Options = [.. OptionDataList.Select(option => option.Text)];
        Listen(MyDropdown.Changed, _ => TellEdited());
    }
}

public sealed class SettingsGage : SettingsBase
{
    public int DefaultValue { get; init; }
    public required UiSlider GageObject { get; init; }
    public required UiImage ValueImage { get; init; }
    public required UiSkin[] ValueTextures { get; init; }

    public override void SetDefault() => SetData(DefaultValue);

    public override object GetData() => (int)GageObject.Value;

    public override void SetData(object value) => GageObject.Value = Convert.ToInt32(value);

    protected override void AwakeFunction()
    {
        Listen(Frames, _ => ValueImage.Skin = ValueTextures[(int)GageObject.Value]);
        // A drag changes the value in every frame; it is kept once the pointer lets go.
        Listen(GageObject.Owner.Pointer.Up, _ => TellEdited());
    }
}
