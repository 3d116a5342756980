/*
 * Turns each frame's input into events. Publish sends every key that went down to one stream,
 * which the named buttons filter, and reads the left stick and the cross key together as pushes in
 * four directions. A push goes out once, not on every frame that it is held.
 */
namespace Vell;

/// <summary>Publishes every key that goes down, and the pad's buttons by what they mean in a window.</summary>
public sealed class JoyStickInputManager : DisposeBase
{
    const float PushThreshold = 0.5f;

    readonly Subject<Key> _All = new();
    readonly Subject<EnumMoveDirection> _Pushes = new();
    /// <summary>
    /// The direction last sent, or None once the stick is back near the centre. Without it a held
    /// stick would push again every frame.
    /// </summary>
    EnumMoveDirection _Pushed;

    public Observable<Key> All => _All;
    public Observable<bool> Up => Pushes(EnumMoveDirection.Up);
    public Observable<bool> Down => Pushes(EnumMoveDirection.Down);
    public Observable<bool> Left => Pushes(EnumMoveDirection.Left);
    public Observable<bool> Right => Pushes(EnumMoveDirection.Right);
    public Observable<bool> Decision => Presses(Pad.South);
    public Observable<bool> Cancel => Presses(Pad.East);
    public Observable<bool> Trash => Presses(Pad.Select);
    public Observable<bool> XButton => Presses(Pad.West);
    public Observable<bool> YButton => Presses(Pad.North);
    public Observable<bool> Pause => Presses(Pad.Start);

    protected override void OnCreate() => Listen(Frames, _ => Publish(Game.Current.Input));

    Observable<bool> Presses(Key button) => _All.Where(key => key == button).Select(_ => true);

    Observable<bool> Pushes(EnumMoveDirection way) => _Pushes.Where(pushed => pushed == way).Select(_ => true);

    void Publish(InputState input)
    {
        for (int i = 0; i < input.KeysDown.Count; i++)
            _All.OnNext(input.KeysDown[i]);

        var cross = new Vector2(
            input.Axis(Pad.CrossX) + input.Axis(Pad.LeftX),
            input.Axis(Pad.CrossY) + input.Axis(Pad.LeftY)
        );
        // With Right sent, (0.9, 0.2) gives a dot product of 0.9 and stays silent. Rolled on to
        // (0.3, 0.9) it gives 0.3, under the threshold, so Up goes out with no return to the
        // centre.
        if (cross.Length() < PushThreshold)
            _Pushed = EnumMoveDirection.None;
        else if (_Pushed == EnumMoveDirection.None || Vector2.Dot(cross, _Pushed.ToVector()) < PushThreshold)
            _Pushes.OnNext(_Pushed = MoveDirections.Nearest(MoveDirections.AngleOf(cross), hasDiagonals: false));
    }
}
