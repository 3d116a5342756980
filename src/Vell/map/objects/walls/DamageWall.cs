/*
 * Adds a collision handler to the attack handling of WallBase. The player to hurt comes from
 * GameMain, not from the contact, and the help event is raised even when GetPlayer returns null.
 */
namespace Vell;

/// <summary>A wall that hurts and throws back a machine that runs into it.</summary>
public sealed class DamageWall : WallBase
{
    [Inject]
    GameMain _GameMain = null!;

    public required float _Damage { get; init; }
    public required float _Knockback { get; init; }

    protected override void AwakeFunction() =>
        Listen(this.CollisionEnters.Where(contact => contact.Object.Tag == Tags.Player), Hurt);

    void Hurt(Collision contact)
    {
        var away = MapContacts.KnockBackDirection(Transform.Position, contact.Object.Transform.Position);
        _GameMain.GetPlayer()?.HitOtherWeapon(_Damage, _Knockback, away);
        CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.DamageWall);
    }
}
