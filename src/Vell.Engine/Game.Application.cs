namespace Vell.Engine;

public sealed partial class Game
{
    readonly Subject<bool> _paused = new();
    readonly Subject<LogEntry> _logged = new();
    readonly Subject<string> _unopened = new();
    readonly Subject<MailDraft> _unsent = new();

    /// <summary>True when the window loses focus, is minimised or is closing; false when it comes back.</summary>
    public Observable<bool> Paused => _paused;

    public Observable<LogEntry> Logged => _logged;

    /// <summary>The web addresses that no browser took, whole, so that the game can show them to the player.</summary>
    public Observable<string> UnopenedAddresses => _unopened;

    /// <summary>The mail drafts that no mail program took, so that the game can say where they lie and whom they are for.</summary>
    public Observable<MailDraft> UnopenedDrafts => _unsent;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether the game would rather the screen did not sleep. A desktop has no need to act on it.</summary>
    public bool KeepsScreenAwake { get; set; }

    public void Quit() => IsQuitRequested = true;

    /// <summary>Called by the host when the player turns away from the game, and back to it.</summary>
    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        if (isPaused)
            Input.ReleaseAll();
        _paused.OnNext(isPaused);
    }

    /// <summary>Shows a web address in the player's browser. Any other kind of address is refused.</summary>
    public void OpenAddress(string address)
    {
        if (!HttpGateway.IsWebAddress(address, out var uri))
            Log.Warning("Refused to open something that is not a web address.");
        else if (!Host.Open(uri.AbsoluteUri))
        {
            Log.Warning($"No browser could be opened for {uri.GetLeftPart(UriPartial.Path)}.");
            _unopened.OnNext(uri.AbsoluteUri);
        }
    }

    internal void TellUnopened(MailDraft draft) => _unsent.OnNext(draft);

    internal void Write(LogEntry entry)
    {
        Host.Log(entry);
        _logged.OnNext(entry);
    }
}
