using System.Diagnostics;

namespace Vell.Tools;

/// <summary>What one kill found: when it came, and what was then wrong with the books.</summary>
/// <param name="Stuck">Why the round lost its way before its kill, which then came at that point; null when it did not.</param>
public readonly record struct KillResult(
    KillMoment Moment,
    double AfterSeconds,
    Books Books,
    List<string> Faults,
    string? Stuck
)
{
    /// <summary>One line: the moment, and where each book stood after it.</summary>
    public override string ToString() =>
        $"killed at {Moment} +{AfterSeconds:0.00} s: runs begun {Books.RunsMade}, booked by system {Books.System?.BookedRunStamp}, "
        + $"score file {Books.Scores?.BookedRunStamp}, account {Books.Account?.BankedRunStamp}, gold {Books.Account?.Gold}; "
        + (
            Books.Run is { } run
                ? $"run {run.Stamp} on disk{(run.IsEnded ? ", ended" : "")}, {run.GoldSpent} gold spent"
                : "no run on disk"
        )
        + string.Concat(Books.Waiting.Select(waiting => $", run {waiting.Stamp} waiting"))
        + $"; {Books.Stored(KillScreens.PackedItem)} {KillScreens.PackedItem} stored, {Books.AssistsTaken.Count} assists taken"
        + (Faults.Count > 0 ? $"; FAULTS: {string.Join("; ", Faults)}" : "")
        + (Stuck is null ? "" : $"; STUCK: {Stuck}");
}

/// <summary>
/// One account in its own data folder, played by the real program in its real window through title, hub, runs that
/// are packed for, given a friend's assist, given up, continued for gold and taken home, and killed once each launch.
/// After each kill the books are read and checked.
/// </summary>
public sealed class KillRound : IDisposable
{
    static readonly TimeSpan Moment = RealSteps.Moment;
    static readonly string[] Steering = ["w", "w", "a", "d"];

    /// <summary>The least silver that a run left under way by a kill is given, and as much again at most.</summary>
    const int SilverPickedUp = 400;

    /// <summary>How seldom a game over is continued for gold rather than left for home.</summary>
    const int ContinueOneIn = 3;

    readonly AssistingFriend _friend = new();
    readonly TestGame _twin;
    readonly KillScreens _screens;
    readonly RealGame _real;
    readonly RealSteps _steps;
    readonly Random _random;
    readonly Ledger _ledger;
    readonly int _account;
    int _launches;
    int _assistsSent;

    public KillRound(KillScreens screens, int account, int seed)
    {
        _account = account;
        _twin = new TestGame(adjustHost: _friend.Connect);
        KillScreens.Prepare(_twin);
        _twin.Open(MenuScenes.Title);
        _friend.Befriend(_twin);
        _screens = screens;
        _random = new Random(seed);
        _real = new RealGame(_twin.DataFolder);
        _steps = new RealSteps(_real, screens);
        _ledger = new Ledger(Books.Read(Folder));
    }

    string Folder => _twin.DataFolder;

    public Ledger Ledger => _ledger;

    /// <summary>The books as they stand now.</summary>
    public Books Books => Books.Read(Folder);

    /// <summary>Launches the program, kills it at the moment given, and checks what it left.</summary>
    public KillResult KillAt(KillMoment moment)
    {
        var delay = TimeSpan.FromSeconds(_random.NextDouble() * moment.Span());
        Timer? timer = null;
        void Reach(KillMoment stage)
        {
            if (stage != moment || timer is not null || moment.IsWrite())
                return;
            timer = new Timer(_ => _real.Program.Kill(), null, delay, Timeout.InfiniteTimeSpan);
            // A stage that the round would pass in less time is drawn out, so that the kill comes in it.
            if (moment is KillMoment.Hub or KillMoment.GameOver)
                Thread.Sleep(delay + Moment);
        }

        CarrySilver();
        SendAssist();
        _real.Launch("--seed", $"{++_launches}");
        string? stuck = null;
        try
        {
            Play(Reach, moment);
        }
        catch (PlayFailedException failure) when (!_real.Program.HasExited)
        {
            // The round lost its way, not the game: its kill comes now, and is told apart.
            stuck = failure.Message.Split('\n')[0];
        }
        catch (PlayFailedException) { }
        finally
        {
            timer?.Dispose();
        }
        _real.Kill();

        var books = Books.Read(Folder);
        // A kill at the title may come before the launch has read the table of taken posts and caught it up.
        var faults = _ledger.Check(books, settled: false, isTableRead: moment != KillMoment.Title);
        var result = new KillResult(moment, delay.TotalSeconds, books, faults, stuck);
        Console.WriteLine($"account {_account}, {result}");
        return result;
    }

    /// <summary>
    /// Puts silver into a run that a kill left under way, as if its machine had picked it up: runs on the first floor
    /// find little, and every booking must count its silver.
    /// </summary>
    void CarrySilver()
    {
        if (Books.ReadRun(Folder) is not { IsEnded: false, Silver: 0 } run)
            return;
        run.Silver = SilverPickedUp + _random.Next(SilverPickedUp);
        File.WriteAllBytes(
            Path.Combine(Folder, CaptureTowerData.FileName),
            CryptographyHelper.ForTowerSave.Encryption(XmlText.Write(run))
        );
        _ledger.See(run);
    }

    /// <summary>Has the friend send an assist when every one sent has been taken, so that one always waits.</summary>
    void SendAssist()
    {
        if (Books.AssistsMarked < _assistsSent)
            return;
        _friend.Send();
        _assistsSent++;
    }

    /// <summary>A launch that is let reach the hub, which books whatever the kills left unbooked.</summary>
    public List<string> Settle()
    {
        _real.Launch("--seed", $"{++_launches}");
        _steps.PassTitle(resumes: false);
        Thread.Sleep(Moment * 3);
        _real.Close();
        return _ledger.Check(Books.Read(Folder), settled: true);
    }

    public void Dispose()
    {
        _real.Dispose();
        _twin.Dispose();
        _friend.Dispose();
    }

    /// <summary>
    /// Goes round title, hub and its storage, run and its drawer, retire, game over and home until the program is killed.
    /// </summary>
    void Play(Action<KillMoment> reach, KillMoment moment)
    {
        reach(KillMoment.Title);
        var inRun = _steps.PassTitle(resumes: _random.Next(2) == 0);
        while (true)
        {
            if (!inRun)
            {
                reach(KillMoment.Hub);
                _steps.Pack();
                _steps.EnterTower();
            }
            inRun = false;
            reach(KillMoment.Run);
            Thread.Sleep(Moment * 5);
            if (moment.IsAssist())
                // A launch that settled the last one's assist from the record must have another to take.
                SendAssist();
            if (Books.AssistsMarked < _assistsSent)
            {
                _steps.TakeAssist(killOnTaking: moment.IsAssist() ? () => KillOnEntering(moment) : null);
                _ledger.See(Books.ReadRun(Folder));
            }
            for (var held = _random.Next(2, 10); held > 0 && !IsOver(); held--)
                _real.Hold(1, [Steering[_random.Next(Steering.Length)], "j"]);
            if (!IsOver())
            {
                reach(KillMoment.Retire);
                _steps.Retry(
                    () =>
                    {
                        _real.Hold(0.1f, "Escape");
                        Thread.Sleep(Moment * 2);
                        _real.Click(_screens.RetireOk);
                    },
                    IsOver,
                    "the game-over window"
                );
            }
            _steps.WaitUntil(IsOver, "the game-over window");
            reach(KillMoment.GameOver);
            Thread.Sleep(Moment * 2);
            if ((moment.IsContinue() || _random.Next(ContinueOneIn) == 0) && Continue(moment))
            {
                inRun = true;
                continue;
            }
            GoHome(reach, moment);
        }
    }

    /// <summary>Buys a continue with gold, and is back in the run once its record shows it under way again.</summary>
    /// <returns>Whether the account had the gold for it.</returns>
    bool Continue(KillMoment moment)
    {
        if (Books.Read(Folder).Account?.Gold < GameOverWindow.ColContinueGold(TowerFloors.First))
            return false;
        _ledger.See(Books.ReadRun(Folder));
        if (!moment.IsContinue())
        {
            _steps.Continue();
            return true;
        }

        // The record may show the continue before the kill: only the program's end tells that the kill has come,
        // and it must be seen to end before its tracer lets go of it.
        using (KillOnEntering(moment))
            _steps.Retry(
                () => _real.Click(_screens.Continue),
                () => _real.Program.HasExited,
                "the kill at the continue"
            );
        throw new PlayFailedException("The program was killed as the continue was written.");
    }

    void GoHome(Action<KillMoment> reach, KillMoment moment)
    {
        _ledger.See(Books.ReadRun(Folder));
        using (moment.IsWrite() ? KillOnEntering(moment) : null)
        {
            reach(KillMoment.Home);
            _steps.GoHome();
        }
    }

    bool IsOver() => Books.ReadRun(Folder) is { IsEnded: true };

    IDisposable KillOnEntering(KillMoment write) => _real.KillOnEntering(write.Cut().Call, write.Cut().Count);
}
