/*
 * Checks joint positions after clips are played on a small two-legged model. The driver advances
 * 60 steps a second, so step counts translate into clip times, and the expected places follow from
 * the rest pose plus the clip's offset.
 */
namespace Vell.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly Model Walker = new(m =>
    {
        var legs = m.Pair("Leg", (1, 1, 0));
        legs.Part("Foot", (1, 0, 0));
        m.Loop("Move", 1).Walk(legs, degrees: 30, lift: 0);
        m.Once("Spread", 1).Move(legs, (1, (2, 0, 0)));
        m.Loop("Tall", 1).Hold(m, offset: (0, 4, 0));
    });

    readonly GameDriver _game = new();
    readonly SceneObject _walker;
    readonly Animator _animator;

    public AnimatorTests()
    {
        _walker = _game.Add(new SceneObject("Walker"));
        _animator = _walker.AddMovingModel(Walker).Require<Animator>();
    }

    public void Dispose() => _game.Dispose();

    Vector3 PlaceOf(string joint) => _walker.Joint(joint).Transform.Position;

    [Fact]
    public void The_first_clip_loops_by_itself_and_legs_take_turns()
    {
        // 75 steps are 1.25 seconds, a quarter into the second round, where the swing is at its
        // full 30 degrees. The foot hangs 1 below the hip, so it is sin 30 = .5 forward or back.
        _game.Step(75);

        Assert.Equal(.5, PlaceOf("FootR").Z, tolerance: .01);
        Assert.Equal(-.5, PlaceOf("FootL").Z, tolerance: .01);
    }

    [Fact]
    public void A_single_clip_holds_its_mirrored_end_and_the_next_clip_undoes_it()
    {
        _animator.Play(_animator.Find("Spread")!);
        _game.Wait(2);
        // The leg rests at x = 1 and moves by 2, mirrored on the left. The clip lasts 1 second, so
        // after 2 its end is being held.
        Assert.Equal((3, -3), (PlaceOf("LegR").X, PlaceOf("LegL").X));

        _animator.Play(_animator.Find("Tall")!);
        _game.Step();
        Assert.Equal(new Vector3(1, 5, 0), PlaceOf("LegR"));
    }

    [Fact]
    public void A_fade_blends_evenly_waits_for_the_world_and_allocates_nothing()
    {
        _animator.Play(_animator.Find("Tall")!, fadeSeconds: 1);
        // Half the fade gives half of 4, which is 2. The next 30 steps add nothing because the
        // world's time stands still.
        _game.Step(30);
        Time.Scale = 0;
        _game.Step(30);
        Assert.Equal(2, PlaceOf(Model.RootName).Y, tolerance: .01);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly, so the stopped time does not hold it back: the fade reaches .75, and
        // .75 of 4 is 3.
        _animator.Advance(.25f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, PlaceOf(Model.RootName).Y, tolerance: .01);
    }
}
