namespace Vell;

/// <summary>Shows live what a stick reads, or that it has not been set up.</summary>
public abstract class StickPreview : DisposeBase
{
    public required EnumStickType _StickType { get; init; }
    public required SceneObject _RegisteredObject { get; init; }
    public required SceneObject _UnregisteredObject { get; init; }

    protected abstract void Show(Vector2 reading);

    protected override void OnCreate() => Listen(Frames, Refresh);

    void Refresh()
    {
        bool isRegistered = Sticks.IsRegistered(_StickType);
        _RegisteredObject.SetActive(isRegistered);
        _UnregisteredObject.SetActive(!isRegistered);
        Show(Sticks.Read(_StickType));
    }
}

/// <summary>A knob that follows a stick.</summary>
public sealed class InputStick : StickPreview
{
    const float Travel = 50;

    public required UiRect _StickImage { get; init; }

    protected override void Show(Vector2 reading) => _StickImage.AnchoredPosition = reading * Travel;
}

/// <summary>Four arrows that light with the cross key.</summary>
public sealed class InputCrossKey : StickPreview
{
    public required (Vector2 Way, UiImage Arrow)[] _Arrows { get; init; }

    protected override void Show(Vector2 reading)
    {
        foreach (var (way, arrow) in _Arrows)
            arrow.Color = Vector2.Dot(reading, way) > 0 ? Palette.Cyan : Palette.Line;
    }
}
