namespace Vell;

public static partial class Kit
{
    /// <summary>A bar. Set its <c>Max</c> and <c>Value</c>, or its <c>Share</c>.</summary>
    public static UiSlider Gauge(Color color, float height = 10)
    {
        var fill = Block(color).Named("Fill");
        return Node("Gauge", new UiSlider { Fill = fill.Rect }, Block(Palette.Track).Named("Track"), fill)
            .Sized(height: height)
            .Grow();
    }

    /// <summary>A bar of blocks, whose value counts the lit ones.</summary>
    public static UiSlider SegmentGauge(int segments, Color color, float height = 16)
    {
        var skin = new SegmentSkin(segments);
        var fill = Shape(skin, color).Named("Fill");
        var gauge = new UiSlider
        {
            FillImage = fill,
            Max = segments,
            WholeNumbers = true,
        };
        return Node("Gauge", gauge, Shape(skin, Palette.Track).Named("Track"), fill).Sized(height: height).Grow();
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static UiSlider RingGauge(Color color, float size, float width = 5)
    {
        var skin = new CircleSkin(width);
        var fill = Shape(skin, color).Named("Fill");
        fill.FillFrom = FillFrom.Clock;
        return Node("Gauge", new UiSlider { FillImage = fill }, Shape(skin, Palette.Track).Named("Track"), fill)
            .Sized(size, size);
    }

    /// <summary>Adds a second bar behind a gauge's own: recent damage, or what an upgrade would reach.</summary>
    public static UiSlider Behind(this UiSlider gauge, Color color, out UiSlider second)
    {
        second = gauge.FillImage?.Skin is SegmentSkin skin ? SegmentGauge(skin.Count, color) : Gauge(color);
        second.Owner.Find("Track")!.DestroyNow();
        gauge.Append(second.Named("Second").Fill());
        second.Owner.SiblingIndex = 1;
        return gauge;
    }

    /// <summary>A full HP bar that floats at a height above an object of the world.</summary>
    public static UiSlider WorldBar(SceneObject parent, float height, Color? color = null, float width = 44)
    {
        var bar = Gauge(color ?? Palette.Red)
            .Named("HpBar")
            .Fill()
            .With(new UiCanvas { WorldSize = new Vector2(width, 5) });
        bar.Share = 1;
        parent.AddChild(bar.Owner.At(0, height, 0));
        return bar;
    }
}
