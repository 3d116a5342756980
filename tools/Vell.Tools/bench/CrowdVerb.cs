using System.CommandLine;
using System.Runtime.InteropServices;

namespace Vell.Tools;

/// <summary>
/// "dev.sh crowd KIND SIZE SIGNAL": one pass of one crowd of the growth scenario in a process of its own, which runs a
/// frame each time the scenario hands it the turn, and prints what the pass read at the end. Started by the scenario.
/// </summary>
public sealed class CrowdVerb : Verb
{
    public const string Name = "crowd";

    readonly Argument<string> _kind = new("KIND");
    readonly Argument<int> _size = new("SIZE");
    readonly Argument<string> _signal = new("SIGNAL") { Description = "The file through which turns are handed over." };
    readonly Option<string?> _plant = new("--plant");

    protected override Command Describe()
    {
        var command = new Command(Name, "Steps one crowd of the growth scenario, a frame at its word.")
        {
            _kind,
            _size,
            _signal,
            _plant,
        };
        command.Hidden = true;
        return command;
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var name = arguments.GetValue(_kind)!;
        if (CrowdKind.Named(name) is not { } kind)
            return new Outcome(false, $"there is no crowd \"{name}\"");
        if (arguments.GetValue(_plant) is { } planted)
            Plant.Chosen =
                Plant.Named(planted) ?? throw new PlayFailedException($"there is no slowdown \"{planted}\" to plant");

        var bare = BarePhysics.Reference();
        using var crowd = kind.Make(arguments.GetValue(_size));
        using var turns = TurnSignal.Open(arguments.GetValue(_signal)!);
        Heap.GiveBack();
        Console.WriteLine(CrowdTurns.Ready);
        var pass = new PassInProgress(crowd);
        // Once the scenario ends, another process adopts this one, and the parent's number changes.
        var scenario = ParentId();
        Func<bool> scenarioLives = () => ParentId() == scenario;
        while (true)
        {
            var asked = turns.Await(scenarioLives);
            if (asked == TurnSignal.EndPass)
            {
                Console.WriteLine(CrowdTurns.PassLine(pass.Reading()));
                turns.Done();
                return new Outcome(true, $"{kind.Name}, {arguments.GetValue(_size)}");
            }
            pass.Frame(bare, isCounted: asked == TurnSignal.CountedFrame);
            turns.Done();
        }
    }

    [DllImport("libc.so.6", EntryPoint = "getppid")]
    static extern int ParentId();

    /// <summary>The frames of one pass, each beside the bare step taken straight after it.</summary>
    sealed class PassInProgress(ICrowd crowd)
    {
        readonly Paired _costs = new();
        readonly long _leaversEntriesBefore = crowd.Game.Leavers.EntriesLookedAt;
        int _framesRun;

        public void Frame(BarePhysics bare, bool isCounted)
        {
            crowd.Prepare();
            _costs.Time(crowd.Frame, bare.Step, isCounted);
            _framesRun++;
        }

        public CrowdPass Reading() =>
            new(
                _costs.Game.Median,
                _costs.Bare.Median,
                _costs.MedianInBareFrames,
                crowd.Game.Physics.EntriesPerQuery(),
                crowd.Game.Leavers.EntriesLookedAt - _leaversEntriesBefore,
                _framesRun
            );
    }
}
