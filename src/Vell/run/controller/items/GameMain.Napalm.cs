namespace Vell;

// The napalm blast, which burns the enemies around the machine one after another.
public partial class GameMain
{
    const int FramesBeforeFirstBurn = 30;
    const int FramesBetweenBurns = 3;

    static readonly Vector3 ShockwaveOffset = new(0, 0.5f, 0);

    [Inject]
    NapalmShockwaveObject.Factory _NapalmShockwaveFactory = null!;

    Sequence? _NapalmStream;

    public void UseNapalm(EnumItemId id)
    {
        var blast = ItemStats.DrawBlast(id);
        var targets = Physics
            .OverlapSphere(MachinePosition, blast.Radius)
            .Select(collider => collider.Owner)
            .Where(CommonMethods.CheckGameObjectIsEnemy)
            .Select(enemy => enemy.Get<EnemyBase>())
            .ToList();

        var shockwave = _NapalmShockwaveFactory.Create();
        shockwave.Transform.Position = MachinePosition + ShockwaveOffset;
        shockwave.InitData(blast.Curve);
        shockwave.PlayEffect();

        _NapalmStream?.Stop();
        _NapalmStream = StartSequence(Burn(targets, blast.Damage));
    }

    Steps Burn(List<EnemyBase?> targets, int damage)
    {
        _GameData.IsMoveFrieze = true;
        yield return Wait.Frames(FramesBeforeFirstBurn);
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { } target && target.IsAlive())
                BurnOne(target, damage);
            yield return Wait.Frames(i < targets.Count - 1 ? FramesBetweenBurns : 1);
        }

        // A floor left during the blast is held still by its own way out, which waits on world time.
        if (IsFloorUnderWay)
            _GameData.IsMoveFrieze = false;
    }

    /// <summary>One enemy's fault must not leave the machine frozen.</summary>
    static void BurnOne(EnemyBase target, int damage)
    {
        try
        {
            target.ItemDamage(damage);
        }
        catch (Exception fault)
        {
            Log.Error($"### ERROR ### : Napalm Stream(Target :{target.Owner.Name})");
            Log.Exception(fault);
        }
    }
}
