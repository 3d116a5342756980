namespace Vell;

/// <summary>Runs a line of text across the loading overlay.</summary>
public sealed class Load : Component
{
    const float UnitsPerSecond = 100;

    public required UiRect Canvas { get; init; }
    public required UiRect Text { get; init; }

    /// <summary>A margin beyond the right edge, so that no sliver of it shows in a load that ends at once.</summary>
    float StartX => Canvas.Width + Text.Width / 2 + Kit.Margin;

    protected override void OnStart()
    {
        Text.Pivot = Anchor.Center;
        Place(StartX);
        Frames.Subscribe(_ => Advance());
    }

    void Advance()
    {
        var x = Text.AnchoredPosition.X - UnitsPerSecond * Time.Delta;
        Place(x < -Text.Width ? StartX : x);
    }

    void Place(float x) => Text.AnchoredPosition = Text.AnchoredPosition with { X = x };
}

/// <summary>Spins its picture clockwise, whatever the time scale.</summary>
public sealed class LoadingImage : DisposeBase
{
    float _Timer;

    /// <summary>In degrees a second.</summary>
    public required float _Speed { get; init; }

    protected override void OnCreate() =>
        Listen(Frames, _ => this.Rect.Rotation = -(_Timer += Time.UnscaledDelta) * _Speed);
}

/// <summary>Marks a loading overlay that has no moving parts.</summary>
public sealed class NewLoad : DisposeBase;
