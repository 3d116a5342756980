/*
 * Shows the text of the help type given to InitData and, when dismissed, records that type as
 * seen. InitData must come before the dismissal, which stores whatever _Type holds.
 */
namespace Vell;

/// <summary>One help topic, with a box to tick for never seeing it again.</summary>
public sealed class InGameHelpWindow : ActivateWindow
{
    InGameHelpTable? _InGameHelpTable;
    EnumInGameHelpType _Type;

    public required IReadOnlyList<FixedButton> _CloseButtons { get; init; }
    public required UiText _HelpText { get; init; }
    public required UiToggle _Toggle { get; init; }

    public void InitData(EnumInGameHelpType type)
    {
        _Type = type;
        _HelpText.Text = (_InGameHelpTable ??= new InGameHelpTable()).GetText(type);
    }

    protected override void OnCreate()
    {
        foreach (var button in _CloseButtons)
            Listen(button.ClickEvent, Dismiss);
        Listen(CloseEvent, () => GameData.GetInstance().DispInGameHelpWindow = false);
    }

    /// <summary>
    /// A tick left from the previous topic must not silence the next one.
    /// </summary>
    protected override void OnEnableFunction() => _Toggle.IsOn = false;

    void Dismiss()
    {
        if (_Toggle.IsOn)
            SystemData.GetInstance().Data.InGameHelpTable[_Type] = true;
        // The run's record is kept whether or not the box is ticked, and is skipped when there is
        // no run data.
        CaptureTowerData.GetInstance().Data?.DisplayedHelp.Add(_Type);
        Close();
    }
}
