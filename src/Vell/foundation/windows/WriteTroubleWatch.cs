using static Vell.Kit;

namespace Vell;

/// <summary>
/// Tells the player, over whatever screen is up, of each new cause that keeps the saves from the disk, and has what
/// was left unwritten written again every few seconds and whenever the player leaves or closes the window.
/// </summary>
public sealed class WriteTroubleWatch : DisposeBase
{
    const float SecondsBetweenRetries = 5;

    /// <summary>How long the notice stays before it can be closed: long enough to see what it is about.</summary>
    const float SecondsToRead = 1.5f;

    readonly WriteTrouble _Trouble = WriteTrouble.GetInstance();
    readonly Rewrites _Rewrites = Rewrites.GetInstance();
    readonly List<string> _Shown = [];

    public required CommonActivateWindow _Window { get; init; }
    public required UiText _Text { get; init; }

    /// <summary>The watch, with its window hidden until there is something to tell.</summary>
    public static SceneObject Build()
    {
        var window = Notice("WriteTroubleWindow", "Txt_WriteTrouble_Title", Paragraph().As(out var text));
        window.Owner.Require<UiCanvas>().Order = Order.Notice;
        window.Owner.Add(new ReadingTime { Seconds = SecondsToRead, Answers = [window._CloseButton] });
        return new SceneObject("WriteTrouble")
            .With(window.Owner)
            .With(new WriteTroubleWatch { _Window = window, _Text = text });
    }

    protected override void OnCreate()
    {
        Listen(Frames, Tell);
        Listen(Observable.Interval(TimeSpan.FromSeconds(SecondsBetweenRetries), Time.Unscaled), TryAgain);
        Listen(Game.Current.Paused.Where(isPaused => isPaused), TryAgain);
        Listen(_Window.CloseEvent, Closed);
    }

    void TryAgain()
    {
        if (_Rewrites.Any)
            _Rewrites.TryAgain();
    }

    void Closed()
    {
        Log.Info("The player closed the notice of failed writes.");
        _Shown.Clear();
    }

    void Tell()
    {
        if (!_Trouble.HasUntold)
            return;
        var notices = _Trouble.Take();
        if (notices.Count == 0)
            return;
        Log.Info($"Told the player of a failed write: {string.Join(", ", notices.Select(notice => notice.Fault))}.");
        _Shown.AddRange(notices.Select(notice => notice.Text));
        _Text.Text = string.Join("\n\n", _Shown.Append(LanguageManager.GetText("Txt_WriteTrouble_Retry")));
        _Window.Owner.SetActive(true);
    }
}
