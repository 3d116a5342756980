/*
 * Draws the aid for a free slide: two lines that cross where the finger went down and then fade,
 * and an arrow with a number that stays with the finger. Build makes the parts hidden, Show wakes
 * them and keeps the start point, Follow measures the angle from that point, and Hide puts them
 * away. Show has to come before Follow, which does nothing while the guide is inactive.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Cross-hairs through the start of a free slide, and an arrow with the angle at the finger.</summary>
public sealed class SlideGuide : Component
{
    const float CorrPointDegreeText = 30;
    const float FadeSeconds = 0.5f;
    const float LineThickness = 5;

    Vector2 _StartPoint;
    Watched<int> _ShownAngle;

    public required FadePanel _HorizontalLine { get; init; }
    public required FadePanel _VerticalLine { get; init; }
    public required UiRect _FingerPointer { get; init; }
    public required UiText _DegreeText { get; init; }

    public static SlideGuide Build()
    {
        var (across, upright) = (Line("HorizontalLine"), Line("VerticalLine"));
        var arrow = Shape(Skins.ArrowRight, Palette.Cyan).Named("FingerPointer").Sized(24, 24).At(Anchor.Center);
        var degree = Readout(size: 16).Named("FingerDegree").Colored(Palette.Cyan).Shadowed().At(Anchor.Center);
        var guide = new SlideGuide
        {
            _HorizontalLine = across,
            _VerticalLine = upright,
            _FingerPointer = arrow.Rect,
            _DegreeText = degree,
        };
        return Node("SlideGuide", guide, across, upright, arrow, degree).Hidden();
    }

    public void Show(Vector2 start)
    {
        Owner.SetActive(true);
        _StartPoint = start;
        var canvas = Game.Current.Ui.CanvasSize;
        // Only Y comes from the finger. X is the middle of the canvas and the width is all of it,
        // so on a canvas 1920 wide the line is centred at 960 and spans the screen wherever the
        // slide began.
        Lay(_HorizontalLine, start with { X = canvas.X / 2 }, canvas with { Y = LineThickness });
        Lay(_VerticalLine, start with { Y = canvas.Y / 2 }, canvas with { X = LineThickness });
    }

    public void Hide() => Owner.SetActive(false);

    public void Follow(Vector2 finger)
    {
        // Drags also arrive in modes where the controller never called Show, and then there is no
        // start point to measure from.
        if (!Owner.IsActive)
            return;
        // Repeat brings the angle into 0 up to 360, so -90 becomes 270.
        float angle = MathX.Repeat(MoveDirections.AngleOf(finger - _StartPoint), 360);
        (_FingerPointer.Position, _FingerPointer.Rotation) = (finger, angle);
        if (_ShownAngle.Becomes((int)angle))
            _DegreeText.Text = $"{(int)angle:X3}";
        _DegreeText.Rect.Position = finger - Vector2.UnitY * CorrPointDegreeText;
    }

    static FadePanel Line(string name) =>
        Shape(new PanelSkin(Palette.Cyan.WithAlpha(0.22f), Cut: 0))
            .Named(name)
            .At(Anchor.Center)
            .Owner.Add(new FadePanel { DefaultColor = Color.White });

    static void Lay(FadePanel line, Vector2 centre, Vector2 size)
    {
        line.Rect.SizeDelta = size;
        line.Rect.Position = centre;
        line.FadeOut(FadeSeconds);
    }
}
