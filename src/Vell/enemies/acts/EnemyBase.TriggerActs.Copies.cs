/*
 * Puts copies of an enemy on the free cells around it, once. CallUpCopies loads the template when
 * the act starts; the first alarmed step sets _IsSpawn, filters NeighbourCells through IsFreeSpot
 * and enlists as many copies as the act's function returns.
 */
namespace Vell;

// The alarms that call up more enemies. A copy has its caller's id, numbers and acts, whatever it looks like.
public partial class EnemyBase
{
    public const string TemplateFolder = "Model/Enemy/";

    const int MostCopies = 4;

    static readonly Vector3[] NeighbourCells =
    [
        new(1, 0, 1),
        new(0, 0, 1),
        new(-1, 0, 1),
        new(1, 0, 0),
        new(-1, 0, 0),
        new(1, 0, -1),
        new(0, 0, -1),
        new(-1, 0, -1),
    ];

    protected Template? _GenerateObject;
    protected bool _IsSpawn;

    /// <summary>
    /// Six free cells clamp to 4 and give one to four copies. With none free, the lower bound keeps
    /// the range valid and Take finds nothing.
    /// </summary>
    void TriggerAct006() => CallUpCopies(free => Rng.Range(1, Math.Clamp(free, 1, MostCopies) + 1));

    void TriggerAct007() => CallUpCopies(free => free);

    void CallUpCopies(Func<int, int> countForFreeCells)
    {
        var id = _EnemyMaster.GetGenerateId(Id);
        if (id == default)
        {
            Log.Info("IDないよー");
            return;
        }
        _GenerateObject = Resources.Load<Template>(TemplateFolder + id);
        EveryStep(() => IsTriggerAction && !_IsSpawn, CallUp);

        void CallUp()
        {
            _IsSpawn = true;
            var free = NeighbourCells.Select(offset => Transform.Position.Flat + offset).Where(IsFreeSpot).ToList();
            foreach (var cell in free.Take(countForFreeCells(free.Count)))
                if (_GenerateObject is not null)
                    Enlist<EnemyBase>(_GenerateObject.Instantiate(cell, Transform.Rotation, Owner.Parent));
        }
    }
}
