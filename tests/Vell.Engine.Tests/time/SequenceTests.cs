/*
 * Fixes the timing of sequences, timers and physics in exact frame numbers. A sequence is an
 * iterator of Wait values started on a component, here the Bare that the constructor adds to a
 * fresh game. Time.FrameCount, noted between the waits, shows in which frame the sequence went on.
 */
namespace Vell.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    readonly GameDriver _game = new();
    readonly Bare _owner;

    public SequenceTests() => _owner = _game.Add(new SceneObject("owner")).Add(new Bare());

    public void Dispose() => _game.Dispose();

    static Steps Just(params Wait[] waits) => waits;

    /// <summary>
    /// The driver runs 60 frames per real second. At scale 2 a world second is over at frame 30,
    /// and two real seconds hold 240 physics steps; at scale 0 neither wait nor timer ends, so
    /// their values stay 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(1f, 60, 120)]
    [InlineData(2f, 30, 240)]
    public void World_waits_timers_and_physics_follow_the_scale_and_real_waits_do_not(
        float scale,
        int worldFrame,
        int steps
    )
    {
        Time.Scale = scale;
        var (waited, timed, real, stepped) = (0, 0, 0, 0);
        _owner.StartSequence(Then(Wait.Seconds(1), () => waited = Time.FrameCount));
        _owner.StartSequence(Then(Wait.RealSeconds(1), () => real = Time.FrameCount));
        Observable.Timer(TimeSpan.FromSeconds(1), Time.World).Subscribe(_ => timed = Time.FrameCount);
        _owner.PhysicsSteps.Subscribe(_ => stepped++);

        _game.Wait(seconds: 2);

        Assert.Equal((worldFrame, worldFrame, 60, steps), (waited, timed, real, stepped));

        static Steps Then(Wait wait, Action action)
        {
            yield return wait;
            action();
        }
    }

    [Fact]
    public void A_sequence_takes_its_first_step_at_once_and_nests_without_losing_frames()
    {
        var frames = new List<int>();
        _owner.StartSequence(Outer());
        _game.Step(5);
        // The first entry comes at once in frame 0, and two nested frames lead to 2. A condition
        // that already holds costs no frame, so 2 appears twice. A nested sequence that waits for
        // the end of the frame lets Outer go on in frame 3.
        Assert.Equal([0, 2, 2, 3], frames);

        Steps Outer()
        {
            frames.Add(Time.FrameCount);
            yield return Wait.For(Just(Wait.Frame, Wait.Frame));
            frames.Add(Time.FrameCount);
            yield return Wait.Until(() => true);
            frames.Add(Time.FrameCount);
            yield return Wait.For(_owner.StartSequence(Just(Wait.EndOfFrame)));
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void Deactivation_ends_a_sequence_for_good_also_from_within()
    {
        var steps = 0;
        var other = _owner.StartSequence(Just(Wait.Frames(100)));
        _owner.StartSequence(HidesItself());
        // The first run has just switched the owner off, so this one is done from the start and
        // its body never runs, which is why steps stays at 1.
        Assert.True(_owner.StartSequence(HidesItself()).IsDone);

        // Switching the owner on again must revive neither the sequence that hid itself nor the
        // one still waiting for its 100 frames.
        _owner.Owner.SetActive(true);
        _game.Step(2);
        Assert.Equal((1, true), (steps, other.IsDone));

        Steps HidesItself()
        {
            steps++;
            _owner.Owner.SetActive(false);
            yield return Wait.Frame;
            steps++;
        }
    }
}
