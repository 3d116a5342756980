/*
 * Checks clip changes, fades and waits on a puppet whose model has one looping and one single
 * clip. The constructor puts the puppet into a running game, and the tests advance that game to
 * read the animator's progress.
 */
namespace Vell.Tests;

public sealed class AnimationManagerTests : IDisposable
{
    static readonly Model Puppet = new(m =>
    {
        m.Loop("Idle", 2);
        m.Once("Attack1", .5);
    });

    readonly GameDriver _game = new();
    readonly AnimationManager _clips;

    public AnimationManagerTests()
    {
        var puppet = new SceneObject("Puppet");
        _clips = puppet.AddAnimatedModel(Puppet);
        _game.Add(puppet);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_replay_restarts_the_current_clip()
    {
        _game.Wait(1);

        // One second into the two-second Idle is .5. Fading to the current clip or naming an
        // unknown one returns -1 and leaves that progress alone.
        Assert.Equal((-1, -1, -1), (_clips.CrossFade("Idle"), _clips.CrossFade("Dance"), _clips.Replay("Dance")));
        Assert.Equal(.5, _clips.Animator.NormalizedTime, tolerance: .01);
        // The tuple is evaluated left to right, so the time is read after the replay has reset it.
        Assert.Equal((2, 0), (_clips.Replay("Idle"), _clips.Animator.NormalizedTime));
    }

    [Fact]
    public void Stopping_freezes_a_fade_and_the_next_clip_runs_at_full_speed()
    {
        Assert.Equal(.5, _clips.CrossFade("Attack1"));
        _game.Step(9);
        _clips.Stop();
        _clips.ChangePlaySpeed(0);
        _game.Wait(1);
        Assert.Equal(.5, _clips.Animator.PreviousWeight, tolerance: .01);

        // Play must undo the zero speed set above, or Idle would stay at 0.
        _clips.Play("Idle");
        _game.Wait(1);
        Assert.Equal(.5, _clips.Animator.NormalizedTime, tolerance: .01);
    }

    [Fact]
    public void A_wait_ends_with_its_clip_or_when_another_takes_over()
    {
        var idle = new WaitForAnimation(_clips.Animator);
        _clips.Play("Attack1");
        var attack = new WaitForAnimation(_clips.Animator);
        Assert.Equal((false, true), (idle.keepWaiting, attack.keepWaiting));

        _game.Wait(.6f);
        Assert.False(attack.keepWaiting);
    }
}
