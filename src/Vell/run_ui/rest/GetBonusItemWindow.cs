/*
 * Puts the given text and picture into the notice and sounds a fanfare, which InitData itself
 * plays once for each call.
 */
namespace Vell;

/// <summary>Names the bonus that was received.</summary>
public sealed class GetBonusItemWindow : CommonActivateWindow
{
    [Inject]
    SeManager _SeManager = null!;

    public required UiImage _IconImage { get; init; }
    public required UiText _GetText { get; init; }

    public void InitData(string text, Sprite? icon)
    {
        _GetText.Text = text;
        _IconImage.Sprite = icon;
        _SeManager.Play(Sounds.FanfareShort, false);
    }
}
