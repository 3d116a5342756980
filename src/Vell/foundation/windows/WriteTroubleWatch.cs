using static Vell.Kit;

namespace Vell;

/// <summary>
/// Tells the player, over whatever screen is up, of each new cause that keeps the saves from the disk, and has what
/// was left unwritten written again every few seconds and whenever the player leaves or closes the window. Once all
/// that was told has landed it says so, in the notice if it is still up: the player may then close the game.
/// </summary>
public sealed class WriteTroubleWatch : DisposeBase
{
    const float SecondsBetweenRetries = 5;

    /// <summary>How long the notice stays before it can be closed: long enough to see what it is about.</summary>
    const float SecondsToRead = 1.5f;

    readonly WriteTrouble _Trouble = WriteTrouble.GetInstance();
    readonly Rewrites _Rewrites = Rewrites.GetInstance();
    readonly List<string> _Shown = [];

    /// <summary>The files told of as kept back, which the player has not yet been told are written.</summary>
    readonly SortedSet<string> _Waited = new(StringComparer.Ordinal);

    public required UiText _Title { get; init; }

    public required CommonActivateWindow _Window { get; init; }
    public required UiText _Text { get; init; }

    /// <summary>The watch, with its window hidden until there is something to tell.</summary>
    public static SceneObject Build()
    {
        var window = Notice("WriteTroubleWindow", "Txt_WriteTrouble_Title", Paragraph().As(out var text));
        window.Owner.Require<UiCanvas>().Order = Order.Notice;
        window.ComesByItself(secondsToRead: SecondsToRead);
        return new SceneObject("WriteTrouble")
            .With(window.Owner)
            .With(
                new WriteTroubleWatch
                {
                    _Window = window,
                    _Title = window.Owner.Find("TitleText")!.Require<UiText>(),
                    _Text = text,
                }
            );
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
        if (_Trouble.HasUntold)
            TellFailures();
        else if (_Waited.Count > 0 && !_Trouble.HoldsBack && !_Rewrites.Any)
            TellAllWritten();
    }

    void TellFailures()
    {
        var notices = _Trouble.Take();
        if (notices.Count == 0)
            return;
        Log.Info($"Told the player of a failed write: {string.Join(", ", notices.Select(notice => notice.Fault))}.");
        _Waited.UnionWith(notices.SelectMany(notice => notice.Files));
        _Shown.AddRange(notices.Select(notice => notice.Text));
        Show(
            "Txt_WriteTrouble_Title",
            string.Join("\n\n", _Shown.Append(LanguageManager.GetText("Txt_WriteTrouble_Retry")))
        );
    }

    void TellAllWritten()
    {
        Log.Info($"Told the player that every file kept back is written: {string.Join(", ", _Waited)}.");
        var text = LanguageManager.GetText("Txt_WriteTrouble_AllWritten", string.Join(", ", _Waited));
        _Waited.Clear();
        // A cause that comes back later begins a notice of its own.
        _Shown.Clear();
        Show("Txt_WriteTrouble_SavedTitle", text);
    }

    void Show(string titleKey, string text)
    {
        _Title.Keyed(titleKey);
        _Text.Text = text;
        _Window.Owner.SetActive(true);
    }
}
