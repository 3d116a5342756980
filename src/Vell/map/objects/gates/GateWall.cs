/*
 * Gives an attack the usual wall response and then, on the first hit only, draws a 25 percent
 * lottery for a boost core. The flag is set before the draw, so a lost draw uses up the chance as
 * well.
 */
namespace Vell;

/// <summary>An opening that no aisle used. Its first hit may shake a boost core loose.</summary>
public sealed class GateWall : WallBase
{
    const float BoostCoreDropPercent = 25;
    const float ProbeRadius = 0.1f;

    static readonly Vector3[] Neighbours = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    [Inject]
    ItemObject.Factory _ItemFactory = null!;

    bool _IsLottery;

    protected override void HitAttackObject(AttackBase attack)
    {
        base.HitAttackObject(attack);
        if (_IsLottery)
            return;

        _IsLottery = true;
        if (Lottery.DetectFromPercent(BoostCoreDropPercent))
            _ItemFactory.Create().DropAt(Owner.Parent, ColDropPos()).Id = EnumItemId.BoostCore;
    }

    /// <summary>
    /// Tries the spots one unit away in the order +z, +x, -z, -x, with y set to 0, and takes the
    /// first open one.
    /// </summary>
    Vector3 ColDropPos() =>
        Neighbours.Select(side => Transform.Position with { Y = 0 } + side).FirstOrDefault(IsOpenFloor);

    static bool IsOpenFloor(Vector3 spot)
    {
        var found = Physics.OverlapSphere(spot, ProbeRadius);
        return found.Exists(collider => collider.Owner.Tag.Contains(Tags.Floor))
            && !found.Exists(collider => collider.Owner.Tag.Contains(Tags.Wall));
    }
}
