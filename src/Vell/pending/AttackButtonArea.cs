/*
 * Takes requests about the attack buttons by item id and exposes a stream of item ids,
 * AttackEvent. RemodelWeapon returns the default row for every pair of ids.
 */
namespace Vell;

public class AttackButtonArea : DisposeBase
{
    public Observable<EnumItemId> AttackEvent { get; } = new Subject<EnumItemId>();

    public void AddAttackButton(EnumItemId id) { }

    public void GetItem(EnumItemId id) { }

    public void ChangeEquip(EnumItemId weapon1, EnumItemId weapon2) { }

    public void AttackButtonUnPush() { }

    public void ChangeTriggerLock(bool trigger) { }

    public RemodelWeaponTableRow RemodelWeapon(EnumItemId before, EnumItemId after) => default;
}
