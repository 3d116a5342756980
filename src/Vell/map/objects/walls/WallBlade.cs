namespace Vell;

/// <summary>The saw on a moving wall. It hurts the machine and ignores attacks.</summary>
public sealed class WallBlade : DisposeBase
{
    [Inject]
    GameMain _GameMain = null!;

    public required int _AttackPoint { get; init; }
    public required float _KnockBack { get; init; }

    protected override void OnCreate() => Listen(this.MachineEnters, Cut);

    void Cut(Collider machine)
    {
        var away = MapContacts.KnockBackDirection(Transform.Position, machine.Transform.Position);
        _GameMain.GetPlayer()?.HitOtherWeapon(_AttackPoint, _KnockBack, away);
        CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.MoveDamageWall);
    }
}
