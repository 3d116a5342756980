/*
 * Translates held keys into presses, drags and releases of three simulated pointers. Follow runs
 * every frame and handles each finger on its own: Steer drags one across the steering surface of
 * the current move mode, and Fire presses one on the button in each attack slot. Whenever a key
 * may not act, its finger is cancelled, so no press outlives its key.
 */
using static Vell.AttackButton;

namespace Vell;

/// <summary>
/// Makes the keyboard and the right mouse button act as three more fingers on the steering and the weapon buttons, so
/// that all their locks and rules hold for keys too. A key that is still held when a lock lifts presses anew.
/// </summary>
public sealed class KeyFingers : DisposeBase
{
    public const int SteeringFinger = 1;

    const int FirstTriggerFinger = 2;
    const int SecondTriggerFinger = 3;
    const float SlideLength = 100;

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();
    readonly SteeringKeys _SteeringKeys = new();

    public required PlayerController Controller { get; init; }
    public required MoveButtonArea _VirtualPad { get; init; }
    public required AttackButtonArea Weapons { get; init; }

    static UiSystem Ui => Game.Current.Ui;
    static InputState Input => Game.Current.Input;
    bool MayAct => !Input.IsPadConnected && !Ui.IsTyping && !_GameData.IsPlayerMoveStop;

    protected override void OnCreate() => Listen(Frames, _ => Follow());

    protected override void OnDisable()
    {
        // Relies on the three finger numbers being consecutive, 1 to 3.
        for (int finger = SteeringFinger; finger <= SecondTriggerFinger; finger++)
            Ui.Finger(finger).Cancel();
    }

    void Follow()
    {
        Steer(Ui.Finger(SteeringFinger), _SteeringKeys.Read(Input) * SlideLength);
        Fire(Ui.Finger(FirstTriggerFinger), EnumButtonPosition.Attack1, Key.Space, Key.J);
        Fire(Ui.Finger(SecondTriggerFinger), EnumButtonPosition.Attack2, Key.MouseRight, Key.K);
    }

    void Steer(UiPointer finger, Vector2 offset)
    {
        if (offset == Vector2.Zero || !MayAct)
        {
            finger.Cancel();
            return;
        }

        bool usesPad = _SystemData.Settings.MoveMode == EnumMoveMode.VirtualPadOcta;
        // The eight-way mode steers through the on-screen pad, the others through the controller's
        // own surface.
        var surface = usesPad ? _VirtualPad.Owner : Controller.Owner;
        var centre = surface.Rect.Bounds.Center;
        // Presses only if no finger holds the surface yet. The press lands on the centre, so the
        // move below gives the pure key direction.
        if ((usesPad ? _VirtualPad.PressingFinger : Controller.SlidingFinger) is null)
        {
            finger.Press(surface, centre);
            finger.StartDrag();
        }
        finger.MoveTo(centre + offset);
    }

    void Fire(UiPointer finger, EnumButtonPosition slot, Key first, Key second)
    {
        var button = Weapons.ButtonAt(slot);
        // An empty slot gives null, which is not true, so the finger is cancelled.
        if (!MayAct || !Input.IsAnyHeld(first, second) || button?.CheckEventTriggerStream() != true)
            finger.Cancel();
        else if (button.TriggerLock ? Input.AnyWentDown(first, second) : !button.IsPush)
            finger.Press(button.Owner);
    }
}
