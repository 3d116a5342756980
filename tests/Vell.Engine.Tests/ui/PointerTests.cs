/*
 * Checks which object hears a pointer event, and in what order. Listen subscribes an object and
 * writes its events into the shared list "heard", which the tests compare as a whole, so an event
 * too many fails them as surely as a missing one. The mouse and numbered fingers are driven
 * through UiStage.
 */
namespace Vell.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly UiStage stage = new();
    readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_click_bubbles_to_the_nearest_listener_and_needs_the_release_there_too()
    {
        var button = Listen(stage.Box("Button", 100, 100, 100, 100));
        stage.Box("Icon", 25, 25, 50, 50, button);
        // The canvas listens too, yet must hear nothing, as the button is nearer to the icon.
        Listen(stage.Canvas);

        stage.Click("Icon");
        Assert.Equal(["Button down", "Button up", "Button click"], heard);

        heard.Clear();
        // The release lands 300 to the right, outside the button. The button still hears the end
        // of its press but no click.
        stage.DragBy("Icon", 300, 0);
        Assert.Equal(["Button down", "Button up"], heard);
    }

    [Fact]
    public void A_drop_names_its_source_and_comes_before_the_end_of_a_drag_that_is_no_click()
    {
        var cell = Listen(stage.Box("Cell", 0, 0, 100, 100));
        cell.Pointer.BeginDrag.Subscribe(_ => heard.Add("begin"));
        cell.Pointer.EndDrag.Subscribe(_ => heard.Add("end"));
        var bag = stage.Box("Bag", 300, 0, 200, 200);
        stage.Box("Slot", 0, 0, 50, 50, bag);
        bag.Pointer.Drop.Subscribe(drop => heard.Add($"drop {drop.Dragged!.Name}"));

        // The drop lands on Slot, which has no listener, and rises to Bag.
        stage.Drag("Cell", "Bag/Slot");
        // Moves from 50 to 70, still within Cell. Once a drag has begun, a release over the same
        // object is no click, and with no listener for a drop there is none to note.
        stage.DragBy("Cell", 20, 0);

        Assert.Equal(
            ["Cell down", "begin", "Cell up", "drop Cell", "end", "Cell down", "begin", "Cell up", "end"],
            heard
        );
    }

    [Fact]
    public void Each_pointer_stays_with_what_it_pressed()
    {
        var fire = Listen(stage.Box("Fire", 0, 0, 100, 100));
        var pad = stage.Box("Pad", 200, 0, 100, 100);
        pad.Pointer.Drag.Subscribe(drag => heard.Add($"{drag.PointerId} drags {drag.Position - drag.PressPosition}"));
        var finger = stage.Game.Ui.Finger(1);

        stage.PressMouse("Fire");
        finger.Press(pad);
        // Carries the finger from the pad's centre (250, 50) to (50, 50), over Fire. The drag must
        // still go to Pad, and Fire must hear nothing of this finger.
        finger.MoveTo(finger.Position + new Vector2(-200, 0));
        finger.Release();
        // Fire goes away while the mouse holds it: it hears one "up" and no click.
        fire.SetActive(false);
        stage.ReleaseMouse();

        Assert.Equal(["Fire down", "1 drags <-200, 0>", "Fire up"], heard);
    }

    [Fact]
    public void Only_a_pressed_mouse_enters()
    {
        var pointer = Listen(stage.Box("Button", 100, 100, 100, 100)).Pointer;
        pointer.Enter.Subscribe(_ => heard.Add("enter"));
        pointer.Exit.Subscribe(_ => heard.Add("exit"));

        stage.Hover("Button");
        Assert.True(pointer.IsHovered);
        // The press begins left of the button and moves onto it, which counts as entering. The
        // release brings the exit although the mouse is still there; the hover before it sets
        // IsHovered without an event.
        stage.Drag(new Vector2(0, 150), new Vector2(150, 150));

        Assert.Equal(["enter", "exit"], heard);
    }

    [Fact]
    public void The_driver_says_what_covers_a_button()
    {
        var cover = stage.Add(
            new SceneObject("Cover").With(new UiCanvas { Order = 1 }, new UiImage { IsHitTarget = true })
        );
        Listen(stage.Box("Button", 0, 0, 100, 100));

        // Cover's canvas has the higher order and takes the hit, so the driver refuses the click
        // and names it instead of clicking through.
        Assert.Contains("lands on Cover", Assert.Throws<PlayFailedException>(() => stage.Click("Button")).Message);

        cover.Rect.TakesPointer = false;
        stage.Click("Button");
        Assert.Contains("Button click", heard);
    }

    /// <summary>
    /// Subscribing is also what makes the target a listener at which bubbling stops. The target is
    /// returned so that a call can wrap its creation.
    /// </summary>
    SceneObject Listen(SceneObject target)
    {
        target.Pointer.Down.Subscribe(_ => heard.Add($"{target.Name} down"));
        target.Pointer.Up.Subscribe(_ => heard.Add($"{target.Name} up"));
        target.Pointer.Click.Subscribe(_ => heard.Add($"{target.Name} click"));
        return target;
    }
}
