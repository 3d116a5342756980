/*
 * Creates the weapon buttons from a template and treats them as one group. GetItem adds a button
 * for a weapon that has none, hidden at first; ChangeEquip later puts up to two of them into the
 * slots. The lock flags and the merged AttackEvent live here, so callers need not know which
 * button is involved.
 */
using static Vell.AttackButton;

namespace Vell;

/// <summary>Keeps a button for every weapon of the run, and shows those of the two that are equipped.</summary>
public sealed class AttackButtonArea : DisposeBase
{
    readonly List<AttackButton> _AttackButtons = [];
    readonly Subject<EnumItemId> _AttackEvent = new();
    bool _IsTriggerLocked;

    public required Template _AttackButtonPrefab { get; init; }

    public IReadOnlyList<AttackButton> AttackButtons => _AttackButtons;
    public bool IsAttackButtonLock { get; private set; }

    /// <summary>The weapon of every shot.</summary>
    public Observable<EnumItemId> AttackEvent => _AttackEvent;

    /// <summary>
    /// Null when the slot is empty, as both are before the first ChangeEquip.
    /// </summary>
    public AttackButton? ButtonAt(EnumButtonPosition slot)
    {
        foreach (var button in _AttackButtons)
            if (button.ButtonPos == slot)
                return button;
        return null;
    }

    public void AddAttackButton(EnumItemId id)
    {
        var button = _AttackButtonPrefab.Instantiate(Owner).Require<AttackButton>();
        // The id must come before the key, because setting the key starts the load, which looks up
        // remodelled numbers by ItemId.
        button.ItemId = id;
        button.WeaponKey = WeaponDatas.GetInstance()[id].Key;
        // A button added during a trigger lock would otherwise start unlocked.
        button.TriggerLock = _IsTriggerLocked;
        Listen(button.AttackEvent, _AttackEvent.OnNext);
        _AttackButtons.Add(button);
        button.SetActive(false, EnumButtonPosition.Other);
    }

    public void GetItem(EnumItemId id)
    {
        if (ButtonOf(id) is null)
            AddAttackButton(id);
    }

    public void ChangeEquip(EnumItemId weapon1, EnumItemId weapon2)
    {
        // Clears both slots first, so no earlier weapon keeps one. If both ids are equal, the
        // second call wins and the button ends in Attack2.
        foreach (var button in _AttackButtons)
            button.SetActive(false, EnumButtonPosition.Other);
        ButtonOf(weapon1)?.SetActive(true, EnumButtonPosition.Attack1);
        ButtonOf(weapon2)?.SetActive(true, EnumButtonPosition.Attack2);
    }

    public void AttackButtonUnPush()
    {
        foreach (var button in _AttackButtons)
            button.IsPush = false;
    }

    /// <summary>While the triggers are locked, a press asks whether to unlock them instead of firing.</summary>
    public void ChangeTriggerLock(bool trigger)
    {
        _IsTriggerLocked = trigger;
        foreach (var button in _AttackButtons)
            button.TriggerLock = trigger;
    }

    /// <summary>
    /// The button takes the new id, so afterwards it is found under that one and no longer under
    /// the old.
    /// </summary>
    public RemodelWeaponTableRow RemodelWeapon(EnumItemId before, EnumItemId after) =>
        ButtonOf(before)?.RemodelAmmo(after) ?? throw new ArgumentException($"{before} has no button.", nameof(before));

    protected override void OnCreate() =>
        Listen(CommonEvents.TowerUIEvents.AttackButtonLockEvent, isLocked => IsAttackButtonLock = isLocked);

    AttackButton? ButtonOf(EnumItemId id) => _AttackButtons.Find(button => button.ItemId == id);
}
