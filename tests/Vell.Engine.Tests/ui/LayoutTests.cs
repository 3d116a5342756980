/*
 * Checks where interface elements end up: canvas scaling, rotated parents, rows, scrolled grids,
 * and the cost of an idle frame. The tests build boxes on a UiStage, let a step or a click bring
 * the layout up to date, and compare bounds, hits or offsets with figures worked out by hand.
 * Positions grow upwards from the lower left corner.
 */
namespace Vell.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly UiStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_canvas_scales_with_the_window_and_widens_with_its_shape()
    {
        var corner = stage.Box("Corner", -100, -50, 100, 50);
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = Anchor.TopRight;
        var clicked = new List<Vector2>();
        corner.Pointer.Click.Subscribe(click => clicked.Add(click.Position));

        stage.Input.ScreenSize = new Int2(3200, 1440);
        stage.Click("Corner");

        // A window of 3200 by 1440 gives a canvas of 1600 by 720 at scale 2. The box's centre lies
        // 50 and 25 inside the top right corner, at (1550, 695), while drawing is in window
        // pixels: (1500, 670) doubled is (3000, 1340).
        Assert.Equal([new Vector2(1550, 695)], clicked);
        Assert.Equal(new Vector2(3000, 1340), stage.Draw()[0].A.Position);
    }

    [Fact]
    public void Hits_and_positions_follow_scale_and_rotation()
    {
        var arm = stage.Box("Arm", 400, 300, 100, 10);
        var hand = stage.Box("Hand", 90, 0, 10, 10, arm);
        (arm.Rect.Scale, arm.Rect.Rotation) = (new Vector2(2), 90);

        // The hand's centre (95, 5) doubles to (190, 10), turns to (-10, 190) and lands at (390,
        // 490).
        Assert.Equal(hand, stage.Game.Ui.HitTest(new Vector2(390, 490)));
        // This point would lie on the arm if it were not turned.
        Assert.Null(stage.Game.Ui.HitTest(new Vector2(450, 305)));

        // Position is set and read on the canvas, so it must pass through the arm's scale and
        // rotation both ways; the tolerance covers rounding.
        hand.Rect.Position = new Vector2(50, 60);
        Assert.True(Vector2.Distance(new Vector2(50, 60), hand.Rect.Position) < 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_hidden_children()
    {
        var row = stage.Box("Row", 0, 0, 440, 60).With(new UiRow { Spacing = 10, Padding = 10 });
        var items = new[] { 100, 50, 0, 0 }.Select(width => stage.Box("Item", 0, 0, width, 0, row).Rect).ToArray();
        items[1].Owner.SetActive(false);
        (items[2].Flex, items[3].Flex) = (1, 2);

        stage.Step();

        // Of 440, padding takes 20, the fixed item 100 and two gaps 20, which leaves 300 to share
        // as 100 and 200. The hidden item takes neither width nor a gap.
        Assert.Equal(new UiBox(new(120, 10), new(220, 50)), items[2].Bounds);
        Assert.Equal(new UiBox(new(230, 10), new(430, 50)), items[3].Bounds);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_and_hides_what_is_outside()
    {
        var (list, cells) = GridList(cellCount: 20);
        Assert.Equal(new Vector2(150, 250), cells[1].Rect.Bounds.Center);
        // Twenty cells in two columns make ten rows, 1000 high in a view of 300. Cell 6 is in the
        // fourth row, just below the visible three.
        Assert.False(stage.Game.Ui.Reaches(cells[6]));

        stage.Wheel("List", -1);
        Assert.Equal(64, list.Offset);
        stage.Wheel("List", -100);
        // The offset stops at 1000 - 300 = 700, where the bar's value is 0.
        Assert.Equal((700, 0), (list.Offset, list.Bar!.Value));

        // x = 210 lies right of the two columns, on the bar. Pulling its handle past the top must
        // stop at offset 0.
        stage.Drag(new Vector2(210, 20), new Vector2(210, 400));
        Assert.Equal(0, list.Offset);
        stage.DragBy("List", 0, 120);
        Assert.Equal(120, list.Offset);

        // The driver scrolls a cell into view before it clicks, and the last row shows fully at
        // the very end.
        stage.Click(cells[19]);
        Assert.Equal(700, list.Offset);
    }

    [Fact]
    public void An_idle_interface_allocates_nothing()
    {
        GridList(cellCount: 20);
        stage.Text("待機中 <b>idle</b> ★", 100, 100).Pointer.Click.Subscribe();
        var list = new UiDrawList();
        stage.MoveMouse(new Vector2(50));
        // The first draws may fill buffers and caches; only a frame after them has to run without
        // allocating.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            stage.Game.Ui.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Game.Step();
        stage.Game.Ui.Draw(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    (UiScroll List, SceneObject[] Cells) GridList(int cellCount)
    {
        // The width of 216 holds two columns of 100 and leaves 16 for the bar.
        var view = stage.Box("List", 0, 0, 216, 300);
        var content = stage
            .Box("Content", 0, 0, 0, 0, view)
            .With(new UiGrid { CellSize = new(100), Spacing = Vector2.Zero });
        var bar = stage.Box("Bar", 0, 0, 0, 0, view);
        var scrollbar = bar.Add(new UiScrollbar { Handle = bar.AddChild(new SceneObject("Handle")).Rect });
        var list = view.Add(new UiScroll { Content = content.Rect, Bar = scrollbar });
        var cells = Enumerable.Range(0, cellCount).Select(_ => stage.Box("Cell", 0, 0, 0, 0, content)).ToArray();
        // Bounds and scroll range exist only after a layout, so the list is stepped before a test
        // uses it.
        stage.Step();
        return (list, cells);
    }
}
