namespace Vell.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    static readonly Emitter Burst = new(ParticleLook.Spark, Color.White)
    {
        Burst = 10,
        Life = .5,
        Speed = (1, 2),
    };
    static readonly Emitter Stream = Burst with { Burst = 0, Rate = 20 };

    const int StretchesToSettle = 4;

    readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    ParticleSystem Add(ParticleSystem system) =>
        _game.Add(new SceneObject("Particles").With(system)).Require<ParticleSystem>();

    [Fact]
    public void A_system_plays_until_the_last_particle_below_it_has_died()
    {
        var root = new SceneObject("Effect");
        var parent = root.AddParticles(Burst);
        var child = parent.Owner.AddParticles(Burst with { Delay = .5 });
        _game.Add(root);

        _game.Wait(.25f);
        Assert.Equal((10, 0), (parent.ParticleCount, child.ParticleCount));
        _game.Wait(.5f);
        Assert.Equal((0, 10, true), (parent.ParticleCount, child.ParticleCount, parent.IsPlaying));
        _game.Wait(.3f);
        Assert.True(parent.IsStopped);
    }

    [Fact]
    public void A_loop_emits_without_allocating_until_it_is_stopped()
    {
        var system = Add(new ParticleSystem(Stream, Burst with { Life = .3 }) { Loops = true });
        _game.Step();
        // The runtime may compile faster code for a busy loop partway through it, on this thread, and when it does so
        // depends on what else the machine is doing. That is not the system's garbage: a system that makes garbage
        // makes it in every stretch of frames, so one stretch of the first few that allocates nothing will do.
        Assert.Contains(0L, Enumerable.Range(0, StretchesToSettle).Select(_ => BytesAllocatedBy(system, frames: 305)));
        Assert.InRange(system.ParticleCount, 19, 21);

        system.Stop();
        Assert.True(system.IsPlaying);
        _game.Wait(.6f);
        Assert.True(system.IsStopped);
    }

    static long BytesAllocatedBy(ParticleSystem system, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            system.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Stopping_and_playing_every_frame_keeps_a_stream_at_its_rate()
    {
        var system = Add(new ParticleSystem(Stream));
        for (var frame = 0; frame < 60; frame++)
        {
            system.Stop();
            system.Play();
            _game.Step();
        }

        Assert.InRange(system.ParticleCount, 9, 11);
    }

    [Fact]
    public void Only_unscaled_and_hand_stepped_systems_move_while_the_world_stands()
    {
        Time.Scale = 0;
        var (world, unscaled) = (
            Add(new ParticleSystem(Burst)),
            Add(new ParticleSystem(Burst) { UsesUnscaledTime = true })
        );
        _game.Wait(1);
        Assert.Equal((true, false), (world.IsPlaying, unscaled.IsPlaying));

        world.Simulate(.6f);
        Assert.True(world.IsStopped);
        world.Simulate(.2f, restart: true);
        Time.Scale = 1;
        _game.Wait(1);
        Assert.Equal(10, world.ParticleCount);
    }
}
