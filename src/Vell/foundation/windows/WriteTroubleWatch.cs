using static Vell.Kit;

namespace Vell;

/// <summary>
/// Tells the player, over whatever screen is up, of each new cause that keeps the saves from the disk, and has what
/// was left unwritten written again every few seconds and whenever the player leaves or closes the window. Once all
/// that was told has landed it says so, in the notice if it is still up: the player may then close the game.
/// </summary>
public sealed class WriteTroubleWatch : DisposeBase
{
    internal const float SecondsBetweenRetries = 5;

    /// <summary>How long the notice stays before it can be closed: long enough to see what it is about.</summary>
    const float SecondsToRead = 1.5f;

    readonly WriteTrouble _Trouble = WriteTrouble.GetInstance();
    readonly Rewrites _Rewrites = Rewrites.GetInstance();

    /// <summary>The causes that the notice up now tells of; none once it is closed or says that all is written.</summary>
    readonly List<WriteFault> _Shown = [];

    /// <summary>The count of changes in the files kept back that the words of the notice up now follow.</summary>
    int _ShownChanges;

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
        else if (_Trouble.KeptBack.Count > 0 && !_Trouble.HoldsBack && !_Rewrites.Any)
            TellAllWritten();
        else if (_Shown.Count > 0 && _ShownChanges != _Trouble.Changes)
            ShowFailures();
    }

    void TellFailures()
    {
        var causes = _Trouble.Take();
        Log.Info($"Told the player of a failed write: {string.Join(", ", causes)}.");
        _Shown.AddRange(causes);
        ShowFailures();
    }

    /// <summary>Names every file that each cause told of keeps back now, also those that failed after it was told.</summary>
    void ShowFailures()
    {
        _ShownChanges = _Trouble.Changes;
        var told = _Trouble.Failing.Where(notice => _Shown.Contains(notice.Fault)).ToList();
        // Should all that they named have landed meanwhile, the notice that all is written comes next.
        if (told.Count == 0)
            return;
        Show(
            "Txt_WriteTrouble_Title",
            string.Join(
                "\n\n",
                told.Select(notice => notice.Text).Append(LanguageManager.GetText("Txt_WriteTrouble_Retry"))
            )
        );
    }

    void TellAllWritten()
    {
        var written = string.Join(", ", _Trouble.TakeKeptBack());
        Log.Info($"Told the player that every file kept back is written: {written}.");
        // A cause that comes back later begins a notice of its own.
        _Shown.Clear();
        Show("Txt_WriteTrouble_SavedTitle", LanguageManager.GetText("Txt_WriteTrouble_AllWritten", written));
    }

    void Show(string titleKey, string text)
    {
        _Title.Keyed(titleKey);
        _Text.Text = text;
        _Window.Owner.SetActive(true);
    }
}
