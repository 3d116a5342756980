/*
 * Polls a stick every frame and draws the result. The base class picks which of two objects is
 * visible and passes the push from Sticks.Read to Show, which a subclass turns into a knob's
 * offset or into lit arms. Nothing is cached, so a new set-up appears by the next frame.
 */
namespace Vell;

/// <summary>Shows a stick as it moves, or that it is not set up.</summary>
public abstract class StickPreview : DisposeBase
{
    public required EnumStickType _StickType { get; init; }
    public required SceneObject _RegisteredObject { get; init; }
    public required SceneObject _UnregisteredObject { get; init; }

    protected abstract void Show(Vector2 push);

    protected override void OnCreate() =>
        Listen(
            Frames,
            () =>
            {
                _RegisteredObject.SetActive(Sticks.IsRegistered(_StickType));
                _UnregisteredObject.SetActive(!_RegisteredObject.IsActiveSelf);
                Show(Sticks.Read(_StickType));
            }
        );
}

public sealed class InputStick : StickPreview
{
    const float Travel = 50;

    public required UiRect _StickImage { get; init; }

    protected override void Show(Vector2 push) => _StickImage.AnchoredPosition = push * Travel;
}

public sealed class InputCrossKey : StickPreview
{
    public required ToggleButton _UpButton { get; init; }
    public required ToggleButton _DownButton { get; init; }
    public required ToggleButton LeftButton { get; init; }
    public required ToggleButton RightButton { get; init; }

    /// <summary>
    /// There is no threshold, so the slightest push lights an arm, and a diagonal lights two: (0.3,
    /// -1) gives right and down.
    /// </summary>
    protected override void Show(Vector2 push) =>
        (RightButton.Value, LeftButton.Value, _UpButton.Value, _DownButton.Value) = (
            push.X > 0,
            push.X < 0,
            push.Y > 0,
            push.Y < 0
        );
}
