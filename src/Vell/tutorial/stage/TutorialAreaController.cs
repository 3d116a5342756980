/*
 * Lays out the stage's five screen areas once, on creation, by setting each one's anchors to
 * fractions of its parent, so they scale with it.
 */
namespace Vell;

/// <summary>Divides the stage's screen into its areas, as shares of the safe area.</summary>
public sealed class TutorialAreaController : DisposeBase
{
    public required UiRect AttackArea { get; init; }
    public required UiRect MoveArea { get; init; }
    public required UiRect WindowArea { get; init; }
    public required UiRect CameraArea { get; init; }
    public required UiRect InfomationArea { get; init; }

    protected override void OnCreate()
    {
        // Attack and window areas share the right tenth and meet at height 0.87; change both
        // together.
        Span(AttackArea, new(0.9f, 0), new(1, 0.87f));
        // This area overlaps the information and camera areas.
        Span(MoveArea, new(0.045f, 0.05f), new(0.855f, 0.95f));
        Span(WindowArea, new(0.9f, 0.87f), new(1, 1));
        Span(CameraArea, new(0.25f, 0), new(0.9f, 1));
        Span(InfomationArea, new(0, 0), new(0.25f, 1));
    }

    static void Span(UiRect area, Vector2 from, Vector2 to) => (area.AnchorMin, area.AnchorMax) = (from, to);
}
