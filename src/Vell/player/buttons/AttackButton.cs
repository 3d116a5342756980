/*
 * Turns pointer, drag and pad input into the flag IsPush, and fires from that flag once a frame.
 * OnCreate registers the button with GameData, resolves the player and subscribes the handlers.
 * Update then reads the pad, drops the press while player movement is stopped, pulls the trigger
 * and passes the press and the ammunition to the face, in that order, so a blocked press is gone
 * before it can fire. AttackButtonArea also clears IsPush from outside.
 */
namespace Vell;

/// <summary>The button of one weapon. It fires for as long as it is held, and meanwhile keeps world time running.</summary>
public sealed partial class AttackButton : DisposeBase, IPushable
{
    const float SwipeLength = 50;
    const float SwipeSeconds = 0.7f;

    public enum EnumButtonPosition
    {
        Other,
        Attack1,
        Attack2,
    }

    [Inject]
    AttackButtonArea _AttackButtonArea = null!;

    [Inject]
    QuickSelectorWindow _QuickSelector = null!;

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();
    Vector2 _BeginDragPoint;
    double _BeginDragTime;

    public required AttackButtonFace Face { get; init; }

    public bool IsPush { get; internal set; }

    public bool TriggerLock
    {
        get;
        set => Face.ShowLock(field = value);
    }

    public EnumButtonPosition ButtonPos
    {
        get;
        set => Face.MoveTo(field = value);
    }

    bool TakesPress => CheckEventTriggerStream() && !TriggerLock;

    /// <summary>
    /// Other falls to Attack1 here, so FollowGamePad has to rule that slot out itself before it
    /// asks.
    /// </summary>
    public static EnumKeyConfigType KeyTypeOf(EnumButtonPosition slot) =>
        slot == EnumButtonPosition.Attack2 ? EnumKeyConfigType.Attack2 : EnumKeyConfigType.Attack1;

    public void SetActive(bool value, EnumButtonPosition pos)
    {
        ButtonPos = pos;
        Owner.SetActive(value);
    }

    /// <summary>Whether the button takes input now.</summary>
    public bool CheckEventTriggerStream() => !_GameData.IsPlayerMoveStop && !_AttackButtonArea.IsAttackButtonLock;

    protected override void OnCreate()
    {
        _GameData.AddAttackButton(this);
        _PlayerBase = Owner.Scene!.Container.Resolve<PlayerBase>(this)!;

        var pointer = Owner.Pointer;
        Listen(pointer.Down, _ => Press());
        Listen(pointer.Up, _ => IsPush = false);
        Listen(pointer.BeginDrag.Where(_ => TakesPress), BeginSwipe);
        Listen(pointer.EndDrag.Where(_ => TakesPress), EndSwipe);
        Listen(Frames, _ => Update());
        // Runs after the frame's updates, so a lock set during the frame also ends a held press.
        Listen(AfterFrames.Where(_ => !CheckEventTriggerStream()), _ => IsPush = false);
        Listen(PhysicsSteps, _ => PassTime());
    }

    protected override void OnDisable() => IsPush = false;

    /// <summary>
    /// The load runs without an owner, so it has to be stopped by hand when the button goes.
    /// </summary>
    protected override void OnDestroyFunction() => StopLoading();

    void Update()
    {
        if (CommonMethods.CheckConnectingGamePad())
            FollowGamePad(Game.Current.Input);
        if (_GameData.IsPlayerMoveStop)
            IsPush = false;
        if (IsPush && CheckExecuteButtonStream())
            PullTrigger();
        Face.ShowPress(IsPush);
        Face.ShowAmmo(Ammo);
    }

    void Press()
    {
        if (!CheckEventTriggerStream())
            return;
        if (TriggerLock)
            _GameData.DispUnlockTriggerWindow = true;
        else
            IsPush = true;
    }

    void FollowGamePad(InputState input)
    {
        var key =
            ButtonPos == EnumButtonPosition.Other
                ? Key.None
                : _SystemData.Data.KeyConfigTable.GetValueOrDefault(KeyTypeOf(ButtonPos));
        if (input.WentDown(key))
            Press();
        // Overwrites IsPush on each frame with a pad connected, so the pad decides, not a finger.
        // Under a trigger lock Press has only raised the unlock window, and TakesPress keeps this
        // false.
        IsPush = input.IsHeld(key) && TakesPress;
    }

    // The flick is measured from where the finger went down, not from where it had wandered far enough to drag.
    void BeginSwipe(PointerEvent finger) =>
        (_BeginDragPoint, _BeginDragTime) = (finger.PressPosition, Time.Unscaled.Seconds);

    /// <summary>
    /// Only a quick flick to the left opens the selector: from x 300 to 250 within 0.7 seconds
    /// counts, to 251 does not. Clearing IsPush stops the fire that the same touch began.
    /// </summary>
    void EndSwipe(PointerEvent finger)
    {
        if (
            _BeginDragPoint.X - finger.Position.X < SwipeLength
            || Time.Unscaled.Seconds - _BeginDragTime >= SwipeSeconds
        )
            return;
        _QuickSelector.Owner.SetActive(true);
        _QuickSelector.InitData(ButtonPos, this.Rect.Position);
        IsPush = false;
    }
}
