/*
 * Steps through a list of text keys in one popup. Build supplies the buttons and the keys, OnStart
 * links Next and Previous to ShowPage, and OnEnableFunction goes back to page 0. _Index holds the
 * current page and is changed only by ShowPage.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>A help text of several pages, which always opens at the first.</summary>
public sealed class MultiPageHelpWindow : CommonActivateWindow
{
    int _Index;

    public required UiText _Text { get; init; }
    public required FixedButton _NextButton { get; init; }
    public required FixedButton _PrevButton { get; init; }
    public required string[] _TextKeys { get; init; }

    /// <summary>
    /// Each arrow button sits in a slot of fixed size, so hiding it at the first or last page does
    /// not shift the rest of the row. At least one page key is needed, as ShowPage has no valid
    /// index without one.
    /// </summary>
    public static MultiPageHelpWindow Build(string name, string titleKey, params string[] pageKeys) =>
        Popup(
                name,
                (760, 368),
                Title(titleKey),
                Paragraph().Named("Page").Grow().As(out var text),
                Row(
                    Group("Slot", Button("Previous", "Btn_Help_Previous").OnKey(Key.LeftArrow).As(out var previous))
                        .Sized(144, ButtonHeight),
                    Group("Slot", Button("Next", "Btn_Help_Next", Accent.Main).OnKey(Key.RightArrow).As(out var next))
                        .Sized(144, ButtonHeight),
                    Spacer(),
                    CloseButton().Sized(176).As(out var close)
                )
            )
            .Wire(
                new MultiPageHelpWindow
                {
                    _Text = text,
                    _NextButton = next,
                    _PrevButton = previous,
                    _CloseButton = close,
                    _TextKeys = pageKeys,
                }
            );

    protected override void OnEnableFunction() => ShowPage(0);

    protected override void OnStart()
    {
        Listen(_NextButton.ClickEvent, () => ShowPage(_Index + 1));
        Listen(_PrevButton.ClickEvent, () => ShowPage(_Index - 1));
    }

    void ShowPage(int index)
    {
        // With three pages, asking for 3 stays at 2 and asking for -1 stays at 0.
        _Index = Math.Clamp(index, 0, _TextKeys.Length - 1);
        _PrevButton.Owner.SetActive(_Index > 0);
        _NextButton.Owner.SetActive(_Index < _TextKeys.Length - 1);
        _Text.Text = LanguageManager.GetText(_TextKeys[_Index]);
    }
}
