using static Vell.Kit;

namespace Vell;

/// <summary>The controls of the developer tools, whose captions are written in place and not translated.</summary>
static class DebugKit
{
    const float ControlHeight = 40;

    public static FixedButton Command(string name, string caption, Accent accent = Accent.Plain)
    {
        var button = Button(name, "", accent).Sized(height: ControlHeight);
        button.Caption.Text = caption;
        return button;
    }

    public static CustomToggle Option(string name, string caption)
    {
        var box = CheckBox(name, "");
        box.Caption.Text = caption;
        return box;
    }

    public static UiText Heading(string text) => Readout(text, 20).Colored(Palette.Cyan);

    public static UiText Remark(string text) => Readout(text, 15).Colored(Palette.Quiet);

    /// <summary>Wires a button of a draft to an operation. The two live and die with their scene.</summary>
    public static FixedButton Calls(this FixedButton button, Action operation)
    {
        button.ClickEvent.Subscribe(_ => operation());
        return button;
    }

    /// <summary>The parameters that have a level, in the order of their enumeration.</summary>
    public static IEnumerable<EnumParameterType> Parameters =>
        Enum.GetValues<EnumParameterType>().Where(type => type != EnumParameterType.All);
}
