/*
 * Stores the clicked answer and starts closing; the base class's close sequence later calls
 * PublishCloseEvent, which sends it out.
 */
namespace Vell;

/// <summary>A popup that asks OK or Cancel, and gives the answer once it has scaled out.</summary>
public class CommonCheckWindow : ActivateWindow
{
    public enum EnumResult
    {
        OK = 0,
        Cancel = 1,
    }

    readonly Subject<EnumResult> _ResultEvent = new();
    EnumResult _Result;

    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CancelButton { get; init; }

    public Observable<EnumResult> ResultEvent => _ResultEvent;

    protected override void OnCreate()
    {
        Listen(_OkButton.ClickEvent, _ => Answer(EnumResult.OK));
        Listen(_CancelButton.ClickEvent, _ => Answer(EnumResult.Cancel));
    }

    /// <summary>
    /// Runs after the scaling and just before the object is deactivated, so CloseEvent subscribers
    /// hear first and ResultEvent subscribers second.
    /// </summary>
    protected override void PublishCloseEvent()
    {
        base.PublishCloseEvent();
        _ResultEvent.OnNext(_Result);
    }

    void Answer(EnumResult result)
    {
        // Must be set before Close, whose sequence carries no result of its own.
        _Result = result;
        Close();
    }
}
