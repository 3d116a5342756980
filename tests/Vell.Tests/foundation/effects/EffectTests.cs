/*
 * Checks how long effects live and how a barrier shows its state. Objects are created in a
 * TestGame, which is then advanced by seconds or frames before their survival is read.
 */
namespace Vell.Tests;

public sealed class EffectTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_effect_goes_by_itself_and_only_the_real_time_ones_while_the_world_stands()
    {
        Time.Scale = 0;
        var effects = EffectTemplates.All.Select(template => template.Instantiate()).ToList();
        // The barrier lasts until it is broken, and the shockwave needs its data before it is
        // played, so these two are started by hand.
        _game.Find<BarrierEffect>().BreakBarrier();
        _game.Find<NapalmShockwaveObject>().InitData(2);
        _game.Find<NapalmShockwaveObject>().PlayEffect();

        _game.Wait(2);
        // With the time scale at zero, just these three run out, listed in template order.
        Assert.Equal(
            ["RealtimeExplosion", "Sonar", "Recover"],
            effects.Where(effect => !effect.IsAlive()).Select(effect => effect.Name)
        );

        Time.Scale = 1;
        _game.Wait(2);
        Assert.DoesNotContain(effects, effect => effect.IsAlive());
    }

    [Fact]
    public void A_barrier_lasts_and_shows_how_weak_it_is()
    {
        var barrier = EffectTemplates.Barrier.Instantiate().Require<BarrierEffect>();
        var shell = barrier._BarrierColors[0];
        _game.Wait(5);
        Assert.Equal(shell._DefaultColor, shell._Particle.StartColor);
        Assert.True(shell._Particle.ParticleCount > 0);

        barrier.SetColor(BarrierEffect.EnumBarrierColor.Last);
        // A value outside the enum is ignored and leaves the Last colour in place.
        barrier.SetColor((BarrierEffect.EnumBarrierColor)7);
        Assert.Equal(shell._LastColor, shell._Particle.StartColor);
    }

    /// <summary>
    /// Zero seconds ends within two frames, one second between frames 55 and 62, and with -1 the
    /// object is still there after 200.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(1, 55, true)]
    [InlineData(1, 62, false)]
    [InlineData(-1, 200, true)]
    public void A_timer_destroys_its_object(int second, int frames, bool remains)
    {
        var timed = _game.Add(new SceneObject("Timed").With(new DestroyTimer { Second = second }));
        _game.Step(frames);

        Assert.Equal(remains, timed.IsAlive());
    }
}
