namespace Vell;

/// <summary>Shares the safe area out among the panels and controls of the HUD, in fixed proportions.</summary>
public sealed class AreaController : DisposeBase, IReceiveChangeScreenEvent
{
    const float SidePanelWidth = InfomationAreaProportion;
    const float ColumnWidth = AttackAreaProportion;
    const float MenuCornerHeight = 0.13f;
    const float VirtualPadHeight = 0.4f;

    public required UiRect _SafeArea { get; init; }

    /// <summary>The steering area: all but the right tenth.</summary>
    public required UiRect _MoveArea { get; init; }
    public required UiRect _MoveMask { get; init; }

    /// <summary>The part of the field that no panel covers.</summary>
    public required UiRect _CameraArea { get; init; }

    /// <summary>The left quarter.</summary>
    public required UiRect _InfomationArea { get; init; }

    /// <summary>The right quarter, into which the assist drawer slides.</summary>
    public required UiRect _TwitterTimeLineArea { get; init; }
    public required UiRect _VirtualPadArea { get; init; }

    /// <summary>The right tenth, below the menu corner.</summary>
    public required UiRect _AttackArea { get; init; }
    public required UiRect _WindowArea { get; init; }

    public Vector2 ColSizeSafeArea() => _SafeArea.Size;

    // Unlike a phone's screen, a window changes its shape at any time.
    public void ChangeScreen(DeviceOrientation orientation) => ReSizeArea();

    public void ReSizeArea()
    {
        Place(_InfomationArea, Anchor.Left, SidePanelWidth, 1);
        Place(_TwitterTimeLineArea, Anchor.Right, SidePanelWidth, 1);
        Place(_VirtualPadArea, Anchor.Bottom, SidePanelWidth, VirtualPadHeight);
        Place(_MoveArea, Anchor.Left, 1 - ColumnWidth, 1);
        Place(_MoveMask, Anchor.Left, 1 - ColumnWidth, 1);
        Place(_CameraArea, Anchor.Left, 1 - SidePanelWidth - ColumnWidth, 1);
        _CameraArea.AnchoredPosition += new Vector2(_InfomationArea.SizeDelta.X, 0);
        Place(_AttackArea, Anchor.BottomRight, ColumnWidth, 1 - MenuCornerHeight);
        Place(_WindowArea, Anchor.TopRight, ColumnWidth, MenuCornerHeight);
    }

    protected override void OnCreate() => ReSizeArea();

    /// <summary>Lays an area against one side or corner, sized in shares of the safe area.</summary>
    void Place(UiRect area, Vector2 anchor, float width, float height)
    {
        area.AnchorMin = area.AnchorMax = anchor;
        area.SizeDelta = ColSizeSafeArea() * new Vector2(width, height);
        area.AnchoredPosition = (area.Pivot - anchor) * area.SizeDelta;
    }
}
