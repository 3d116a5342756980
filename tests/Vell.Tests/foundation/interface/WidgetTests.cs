/*
 * Shows widgets that animate, count or watch by themselves, lets time pass with Game.Wait or
 * single frames with Game.Step, and checks the state they reach and the callbacks they make. The
 * waits stop just before or after the moment in question, so the durations given to a widget and
 * the waits that follow belong together. Callbacks write into a list, which shows their order as
 * well as their number.
 */
using static Vell.Kit;

namespace Vell.Tests;

/// <summary>The widgets that move by themselves; they all must while world time stands.</summary>
public sealed class WidgetTests : InterfaceTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with world time stopped, after the
    /// base class has made its game. A widget that ran on scaled time would stand still here.
    /// </summary>
    public WidgetTests() => Time.Scale = 0;

    [Fact]
    public void A_fade_calls_back_when_opaque_and_a_fade_it_starts_can_be_stopped()
    {
        var fade = Show(Fade());
        var image = fade.Owner.Require<UiImage>();

        // The screen is opaque after 1 s and the callback starts the way back. At 1.53 s about
        // half of that is done, so alpha is near 0.5.
        fade.FadeOut(1, () => fade.FadeIn(1));
        Game.Wait(1.53f);
        // The stop must reach the fade begun in the callback, or the next second would take alpha
        // down to 0.
        fade.StopFade();
        Game.Wait(1);

        Assert.Equal(0.5, image.Alpha, 0.05);
    }

    [Fact]
    public void A_message_fades_in_to_its_alpha_and_an_early_fade_out_drops_the_rest()
    {
        var text = Readout();
        var timer = Show(text.Owner.Add(new FadeTimer { _Graphic = text }));
        var heard = new List<string>();

        timer.DispText(
            "Hello",
            Color.White.WithAlpha(0.5f),
            1,
            1,
            1,
            () => heard.Add($"in {text.Alpha}"),
            () => heard.Add("out")
        );
        // The target alpha of 0.5 is reached before this point, so "in" has been heard.
        Game.Wait(0.6f);
        timer.FadeOutText(1, () => heard.Add($"early {text.Alpha}"));
        Game.Wait(3);

        // The missing "out" shows that the early fade-out replaced the planned one.
        Assert.Equal(["in 0.5", "early 0"], heard);
    }

    [Fact]
    public void A_blink_swings_between_its_bounds_and_ignores_an_unknown_pattern()
    {
        var image = Block(Color.White);
        var blink = Show(
            image.Owner.Add(new BlinkImage { BlinkPatterns = [new(Color.Red, MathF.PI, new RangeStructure(0.2f, 1))] })
        );

        Game.Wait(0.43f);
        Assert.Equal(1, image.Alpha, 0.01);
        // There is one pattern, so index 5 has none. The swing goes on and reaches its lower bound
        // all the same.
        blink.BlinkIndex = 5;
        Game.Wait(0.45f);

        Assert.Equal(0.2, image.Alpha, 0.01);
    }

    [Fact]
    public void Flashing_changes_every_fifth_frame_and_ends_on_the_base_look()
    {
        var image = Block(Color.White);
        var flashing = Show(
            image.Owner.Add(new Flashing { _BaseColor = new(Color.Blue), _FlashColor = new(Color.Red) })
        );

        // Show has already stepped one frame, so these three make four in blue, and the next one,
        // the fifth, turns red.
        Game.Step(3);
        Assert.Equal(Color.Blue, image.Color);
        Game.Step();
        Assert.Equal(Color.Red, image.Color);
        flashing.EndFlash();
        Game.Step(7);

        Assert.Equal(Color.Blue, image.Color);
    }

    [Fact]
    public void A_cross_fade_calls_back_on_time_and_ignores_a_missing_picture()
    {
        var fade = Show(Picture().Owner.Add(new CrossFadeImage { _DispImages = [Texture.White, Texture.SoftDot] }));
        var heard = new List<string>();

        // Two pictures give the indices 0 and 1. Index 2 is missing, so this call neither fades
        // nor calls back.
        fade.CrossFade(0, 2, 2, () => heard.Add("missing"));
        fade.CrossFade(0, 1, 2, () => heard.Add("done"));
        // The 2 is a speed and not a duration: the fade ends after half a second, between 0.45 s
        // and 0.55 s.
        Game.Wait(0.45f);
        Assert.Empty(heard);
        Game.Wait(0.1f);

        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void Every_boost_caption_bursts_from_the_designed_size()
    {
        var caption = Show(BoostCaption("Btn_Yes"));
        var designed = caption._ScaleText.FontSize;

        caption.DispEffect();
        Game.Wait(2.1f);
        Assert.False(caption.Owner.IsActive);
        Assert.True(caption._ScaleText.FontSize > designed + 100);
        // The caption has hidden itself and its font has grown by more than 100. A new burst must
        // set the size back first, or each would start from where the last one ended.
        caption.DispEffect();

        Assert.Equal(designed, caption._ScaleText.FontSize);
    }

    [Fact]
    public void A_border_has_a_thinner_top_line()
    {
        var image = Show(Picture().Sized(100, 50).With(new RectBorder()));
        var texture = image.Texture!;

        // Rows count from the bottom: two lines at the foot and one, row 49, at the top. Both
        // samples run through the middle, clear of the lines that they cross at right angles.
        Assert.Equal([0, 1, 49], Enumerable.Range(0, 50).Where(y => texture.GetPixel(50, y).A > 0));
        Assert.Equal([0, 1, 98, 99], Enumerable.Range(0, 100).Where(x => texture.GetPixel(x, 25).A > 0));
    }

    [Fact]
    public void The_screen_monitor_reports_the_first_frame_and_each_new_width()
    {
        var receiver = new Receiver();
        var screen = Screen(Node("Receiver", receiver));
        Game.Add(screen.With(new ScreenMonitor { MainCanvas = screen.Rect, SendEventObjects = [receiver.Owner] }));

        Game.Input.ScreenSize = new Int2(2000, 720);
        // Three frames pass at each size, yet each size is reported once.
        Game.Step(3);
        Game.Input.ScreenSize = new Int2(720, 1280);
        Game.Step(3);

        Assert.Equal([DeviceOrientation.LandscapeLeft, DeviceOrientation.Portrait], receiver.Heard);
    }

    [Fact]
    public void Play_time_is_counted()
    {
        Show(Node("Counter", new TotalPlayTimeCounter()));

        Game.Wait(2);

        Assert.Equal(2, SystemData.GetInstance().PlayRecord.PlayTime, 0.05);
    }

    [Fact]
    public void Descendants_come_depth_first_and_a_monitor_goes_with_the_last_of_them()
    {
        var root = new SceneObject(
            "Root",
            new SceneObject("Wire1", new SceneObject("Wire2").Hidden()),
            new SceneObject("NoWire", new SceneObject("Wire3"))
        );
        // The search finds the hidden Wire2, and goes through NoWire to Wire3 although NoWire
        // itself does not match.
        var wires = GetAllChildren.GetAll(root, "^Wire");
        Assert.Equal(["Wire1", "Wire2", "Wire3"], wires.Select(wire => wire.Name));
        Game.Add(root.With(new ChildrenMonitor { Children = [.. wires] }));

        // Wire2 goes with its parent, so Wire3 alone keeps the root alive.
        wires[0].Destroy();
        Game.Step(2);
        Assert.True(root.IsAlive());
        wires[2].Destroy();
        Game.Step(2);

        Assert.False(root.IsAlive());
    }

    /// <summary>
    /// Notes the orientations in the order in which the monitor sends them.
    /// </summary>
    sealed class Receiver : Component, IReceiveChangeScreenEvent
    {
        public List<DeviceOrientation> Heard { get; } = [];

        public void ChangeScreen(DeviceOrientation orientation) => Heard.Add(orientation);
    }
}
