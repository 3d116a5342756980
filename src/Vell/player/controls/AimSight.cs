using static Vell.Kit;

namespace Vell;

/// <summary>The ring in front of a resting machine, which can be dragged, and the line that its shots would take.</summary>
public sealed class AimSight : DisposeBase
{
    const float CellsAhead = 2;
    const float MuzzleHeight = 0.5f;
    const float FadeSeconds = 1;
    const float MarkerRadius = 16;

    /// <summary>
    /// The drawn marker with its ticks and a wide margin all round, so that a press just beside the marker aims rather
    /// than starting a slide that drives the machine.
    /// </summary>
    const float PressArea = 96;
    const float LineLength = 460;

    readonly Subject<Vector2> _Drags = new();
    Transform? _Machine;
    Vector2? _DraggedTo;

    public required UiImage _AimPointer { get; init; }
    public required UiImage _AimLine { get; init; }

    /// <summary>The way on the screen from the machine to the dragged ring.</summary>
    public Observable<Vector2> Drags => _Drags;

    public bool IsShown => _Machine is not null;

    public static AimSight Build()
    {
        var line = Shape(new SightLineSkin()).Named("AimLine").Sized(LineLength, 2).At(Anchor.Center);
        line.Rect.Pivot = Anchor.Left;
        var ring = Shape(new SightRingSkin(MarkerRadius))
            .Named("AimPointer")
            .Sized(PressArea, PressArea)
            .At(Anchor.Center);
        var sight = Node("Aim", new AimSight { _AimPointer = ring, _AimLine = line }, line, ring);
        sight.Rect.GroupAlpha = 0;
        return sight;
    }

    public void Show(Transform machine) => _Machine = machine;

    public void Hide()
    {
        (_Machine, _DraggedTo) = (null, null);
        Conceal();
    }

    protected override void OnCreate()
    {
        Listen(_AimPointer.Pointer.Drag, finger => DragTo(finger.Position));
        Listen(_AimPointer.Pointer.EndDrag, _ => _DraggedTo = null);
    }

    // Subscribed late, so as to follow the camera's move of this frame.
    protected override void OnStart() => Listen(AfterFrames, _ => Draw());

    void DragTo(Vector2 finger)
    {
        if (Project(cellsAhead: 0) is not { } machine)
            return;
        _DraggedTo = finger;
        _Drags.OnNext(finger - machine);
    }

    void Draw()
    {
        if (GameData.GetInstance().IsPlayerMoveStop || Project(0) is not { } from || Project(CellsAhead) is not { } to)
        {
            Conceal();
            return;
        }

        float angle = MoveDirections.AngleOf(to - from);
        (_AimLine.Rect.Position, _AimLine.Rect.Rotation) = (from, angle);
        (_AimPointer.Rect.Position, _AimPointer.Rect.Rotation) = (_DraggedTo ?? to, angle - 90);
        _AimPointer.IsHitTarget = true;
        this.Rect.GroupAlpha = MathF.Min(this.Rect.GroupAlpha + Time.UnscaledDelta / FadeSeconds, 1);
    }

    void Conceal() => (this.Rect.GroupAlpha, _AimPointer.IsHitTarget) = (0, false);

    Vector2? Project(float cellsAhead) =>
        _Machine is { Owner.IsActive: true } machine
            ? Game.Current.Ui.Project(machine.Position + machine.Forward * cellsAhead + Vector3.Up * MuzzleHeight)
            : null;

    /// <summary>Dashes that start clear of the machine and thin out with distance.</summary>
    sealed record SightLineSkin : UiSkin
    {
        const float Clearance = 44;
        const float Dash = 10;

        public override void Draw(UiDrawList list, Vector2 size, float sweep)
        {
            for (float x = Clearance; x < size.X; x += 2 * Dash)
            {
                var color = Palette.Cyan.WithAlpha(0.7f * (1 - x / size.X));
                list.Line(new Vector2(x, size.Y / 2), new Vector2(x + Dash, size.Y / 2), size.Y, color);
            }
        }
    }

    /// <summary>A hollow diamond with a tick at three corners, drawn in the middle of the area that takes the pointer.</summary>
    sealed record SightRingSkin(float Radius) : UiSkin
    {
        const float LineWidth = 2;

        public override void Draw(UiDrawList list, Vector2 size, float sweep)
        {
            var (centre, radius) = (size / 2, Radius);
            var box = new UiBox(centre - new Vector2(radius), centre + new Vector2(radius));
            list.Polygon(Outlines.Diamond, box, Palette.Cyan.WithAlpha(0.15f));
            list.Polygon(Outlines.Diamond, box, Palette.Cyan, LineWidth);
            foreach (var way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY])
                list.Line(centre + way * radius * 1.2f, centre + way * radius * 1.6f, LineWidth, Palette.Cyan);
        }
    }
}
