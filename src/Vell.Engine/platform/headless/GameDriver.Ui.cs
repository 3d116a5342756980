namespace Vell.Engine;

// The mouse. A name may be a path, such as "RetireWindow/OK": each name lies somewhere below the one before.
public partial class GameDriver
{
    const int FramesPerDrag = 4;

    /// <summary>A window's content appears only after it has scaled in.</summary>
    const int FramesToAppear = 15;

    /// <summary>Longer than any window keeps its buttons back to be read.</summary>
    const int FramesHeldBack = 120;

    /// <summary>What the shown texts say, from back to front, without their tags.</summary>
    public List<string> Texts => [.. Ui.ShownTexts().Select(text => text.PlainText)];

    UiSystem Ui
    {
        get
        {
            Game.MakeCurrent();
            return Game.Ui;
        }
    }

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    public bool IsShown(string name) => ShownNamed(name).Any();

    public bool CanClick(string name) => ShownNamed(name).Any(Ui.Reaches);

    /// <summary>The frontmost shown object of that name; it gets a moment to appear.</summary>
    public SceneObject Shown(string name)
    {
        for (var frame = 0; frame < FramesToAppear && !IsShown(name); frame++)
            Step();
        return ShownNamed(name).LastOrDefault(Ui.Reaches)
            ?? ShownNamed(name).LastOrDefault()
            ?? throw Failure($"Nothing named \"{name}\" is shown");
    }

    public string TextOf(string name) =>
        string.Join(" ", Shown(name).GetAllInChildren<UiText>().Select(text => text.PlainText));

    /// <summary>Fails when a shown text overflows, lacks a glyph, lies off the screen or shows a key or placeholder.</summary>
    public void CheckTexts()
    {
        if (Ui.TextFaults() is [_, ..] faults)
            throw Failure(string.Join("\n", faults));
    }

    /// <summary>Clicks an object's middle with the mouse, scrolling to it if need be. Fails when it is covered.</summary>
    public void Click(string name) => Click(Shown(name));

    public void Click(Component target) => Click(target.Owner);

    public void Click(SceneObject target)
    {
        WaitWhileHeldBack(target);
        ClickAt(Reach(target));
    }

    public void ClickAt(Vector2 canvasPoint)
    {
        PressMouse(canvasPoint);
        ReleaseMouse();
    }

    public void Drag(string source, string target) => Drag(Shown(source), Shown(target));

    public void Drag(SceneObject source, SceneObject target) => Drag(Reach(source), target.Rect.Bounds.Center);

    public void DragBy(string source, float right, float up)
    {
        var start = Reach(Shown(source));
        Drag(start, start + new Vector2(right, up));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressMouse(from);
        for (var frame = 1; frame <= FramesPerDrag; frame++)
            MoveMouse(Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
        ReleaseMouse();
    }

    public void Hover(string name) => MoveMouse(Reach(Shown(name)));

    /// <summary>Turns the wheel over an object; notches below 0 go down a list.</summary>
    public void Wheel(string name, float notches)
    {
        Hover(name);
        Input.Scroll(notches);
        Step();
    }

    /// <summary>Clicks a field, types at the end of its text and presses Return.</summary>
    public void TypeInto(string field, string text)
    {
        Click(field);
        Input.Type(text);
        Step();
        Tap(Key.Return);
    }

    public void PressMouse(string name) => PressMouse(Reach(Shown(name)));

    public void PressMouse(Vector2 canvasPoint)
    {
        Input.MoveMouse(canvasPoint * Ui.Scale);
        Input.Press(Key.MouseLeft);
        WaitUntil(() => Input.IsHeld(Key.MouseLeft));
    }

    public void MoveMouse(Vector2 canvasPoint)
    {
        Input.MoveMouse(canvasPoint * Ui.Scale);
        Step();
    }

    public void ReleaseMouse()
    {
        Input.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Waits, as a player does, while a shown window keeps its buttons back to be read.</summary>
    void WaitWhileHeldBack(SceneObject target)
    {
        Ui.Layout();
        for (var frame = 0; frame < FramesHeldBack && target.IsActive && IsHeldBack(target); frame++)
            Step();
    }

    /// <summary>The pointer lands on the window that holds it, which does not pass it on yet; a list scrolls instead.</summary>
    bool IsHeldBack(SceneObject target) =>
        !Ui.Reaches(target)
        && target.Parent?.GetInParents<UiScroll>() is null
        && Ui.HitTest(target.Rect.Bounds.Center) is { } cover
        && target.IsUnder(cover);

    Vector2 Reach(SceneObject target)
    {
        Ui.Layout();
        if (!Ui.Reaches(target) && target.Parent?.GetInParents<UiScroll>() is { } list)
        {
            list.Reveal(target);
            Ui.Layout();
        }

        var middle = target.Rect.Bounds.Center;
        if (Ui.Reaches(target))
            return middle;
        var reason =
            !target.IsActive ? "it is hidden"
            : Ui.HitTest(middle) is { } cover ? $"the pointer lands on {cover.Path}"
            : "nothing takes the pointer there";
        throw Failure($"{target.Path} cannot be reached: {reason}");
    }

    IEnumerable<SceneObject> ShownNamed(string name)
    {
        var names = name.Split('/');
        return Ui.ShownRects()
            .Select(rect => rect.Owner)
            .Where(shown => shown.Name == names[^1] && LiesBelow(shown, names[..^1]));
    }

    static bool LiesBelow(SceneObject item, string[] names) =>
        names.Length == 0
        || (item.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names));
}
