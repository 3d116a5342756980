/*
 * Checks that a LightManager takes bloom and shadows from the quality setting and animates bloom
 * independently of the game's time scale.
 */
namespace Vell.Tests;

public sealed class LightManagerTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    LightManager AddLights()
    {
        var sun = new SceneObject("Sun");
        var lights = sun.Add(new LightManager { _DirectionLight = sun.Add(new Light()), _Bloom = new Bloom() });
        _game.Add(sun);
        return lights;
    }

    [Theory]
    [InlineData(EnumQualitySetting.Low, false, false)]
    [InlineData(EnumQualitySetting.Middle, false, true)]
    [InlineData(EnumQualitySetting.High, true, true)]
    public void Quality_decides_bloom_and_shadows(EnumQualitySetting quality, bool blooms, bool casts)
    {
        var system = SystemData.GetInstance();
        // Set before the lights join the game, so that they start with this quality.
        system.Settings = system.Settings with { Quality = quality };
        var lights = AddLights();

        Assert.Equal((blooms, casts), (lights._Bloom.Enabled, lights._DirectionLight.CastsShadows));
    }

    [Fact]
    public void A_bloom_change_runs_in_real_time_and_gives_way_to_the_next()
    {
        var lights = AddLights();
        Time.Scale = 0;
        lights.StartChangeBloomStream(25, 1.5f);
        _game.Wait(.75f);
        // Half of the 1.5 seconds gives the midpoint of 1 and 25, which is 13, although the time
        // scale is zero.
        Assert.Equal(13, lights._Bloom.Intensity, tolerance: .01);

        // The first change still has .75 seconds to go; if it kept running, it would pull the
        // intensity back towards 25.
        lights.StartChangeBloomStream(2, .1f);
        _game.Wait(1);
        Assert.Equal(2, lights._Bloom.Intensity);
    }
}
