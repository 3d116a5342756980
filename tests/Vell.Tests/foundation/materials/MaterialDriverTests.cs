/*
 * Checks the components that animate a model's materials, on a small robot with a body and a head.
 * Drive puts the driver on a new robot in the game, and the tests then step frames and read
 * material levels or alphas back. Time.Scale is set to 0 where an effect must run, or a fade must
 * wait, while the world stands still.
 */
namespace Vell.Tests;

public sealed class MaterialDriverTests : IDisposable
{
    static readonly Model Robot = new(m =>
    {
        m.Box(Paints.Steel, 1);
        m.Part("Head").Box(Paints.Steel, .5);
    });

    readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    T Drive<T>(T driver, Material? material = null)
        where T : Component => _game.Add(Robot.Create(material).With(driver)).Require<T>();

    static MeshRenderer Head(Component driver) => driver.Owner.Joint("Head").Require<MeshRenderer>();

    /// <summary>
    /// The index follows the order in which the copies are built: 0 is the wire copy, 1 the
    /// transparent one.
    /// </summary>
    static Material CopyOf(WireMesh model, int child) => model.Owner.Children[child].Require<SkinCopy>().SharedMaterial;

    /// <summary>The property's level in each of the next frames, as digits.</summary>
    string Levels(Component driver, string property, int frames, Action? eachFrame = null) =>
        string.Concat(
            Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    // Runs before the step, so a request made here counts for the frame that is
                    // read next.
                    eachFrame?.Invoke();
                    _game.Step();
                    return Head(driver).SharedMaterial.GetFloat(property);
                })
        );

    [Fact]
    public void A_repeating_flash_survives_being_asked_for_and_holds_during_a_counted_one()
    {
        var flash = Drive(new MobileBumpedDiffuse());
        Time.Scale = 0;
        // Flash is asked for again before every frame; if that restarted it, the level would never
        // leave 0.
        Assert.Equal("00011110", Levels(flash, "_FlashRate01", 8, () => flash.Flash(1, 16)));

        flash.OneFlash(1, 2, 5);
        // Fifteen digits hold two pulses of three frames; the last four show the repeating flash
        // returning without a new request.
        Assert.Equal("000001110001110" + "0001", Levels(flash, "_FlashRate01", 19));

        flash.Flash(2, 16);
        Assert.Equal("0000", Levels(flash, "_FlashRate01", 4));
        Assert.Equal("1", Levels(flash, "_FlashRate02", 1));
        flash.Stop();
        Assert.Equal("00000000", Levels(flash, "_FlashRate02", 8));
    }

    [Theory]
    [InlineData(true, "00001111")]
    [InlineData(false, "11111111")]
    public void A_colour_flash_reaches_only_its_own_kind_of_material(bool isFlashMaterial, string levels)
    {
        var flash = Drive(new MobileColorFlash(), isFlashMaterial ? SharedMaterials.ColorFlash : null);
        flash.Flash(16);

        Assert.Equal(levels, Levels(flash, "_Rate", 8));
    }

    [Fact]
    public void Wire_copies_are_built_once_fade_with_the_world_and_can_be_removed()
    {
        var model = Drive(WireMesh.WithBothCopies());
        model.CreateMeshs();
        Assert.Equal(
            ["WireFrameObject", "TransparentObject", "Head"],
            model.Owner.Children.Select(child => child.Name)
        );

        model.ChangePolygon(false);
        Assert.False(Head(model).Enabled);

        Time.Scale = 0;
        _game.Step();
        model.FadeOutWire(.5f);
        model.FadeInPolygon(1);
        _game.Wait(1);
        Assert.Equal((1, 0), (model.WireAlpha, model.PolygonAlpha));

        Time.Scale = 1;
        // This ends just past the half-second wire fade and a little over halfway through the
        // one-second polygon fade. WireAlpha may overshoot below 0, but the copy's own alpha must
        // be exactly 0.
        _game.Step(33);
        Assert.Equal(0, CopyOf(model, 0).Alpha);
        Assert.InRange(model.WireAlpha, -.04, 0);
        Assert.InRange(CopyOf(model, 1).Alpha, .5, .6);

        model.DeleteMeshs();
        _game.Step();
        Assert.False(model.EnabledWireMesh);
        Assert.Single(model.Owner.Children);
    }
}
