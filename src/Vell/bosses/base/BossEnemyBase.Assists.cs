namespace Vell;

// The ordinary enemies that fight beside a boss.
public partial class BossEnemyBase
{
    const float FarthestAssist = 15;

    [Inject(Optional = true)]
    protected SpawnEffect.Factory? _SpawnEffect;

    /// <summary>The entries whose templates have loaded, each with its own.</summary>
    protected readonly List<(GenerateAssistData Data, Template Template)> _AssistEnemyObjects = [];

    /// <summary>The living assists, by the index of their template.</summary>
    protected readonly List<List<EnemyBase>> _GeneratedEnemys = [];

    Sequence? _FillAssistEnemyCoroutine;

    /// <summary>A kind of assist, and how many of it there are before any cut.</summary>
    public readonly record struct GenerateAssistData(EnumEnemyId _AssistEnemyId, int _GenemrateMax);

    public List<GenerateAssistData> _AssistEnemyDatas { get; set; } = [];

    /// <summary>Whether assists wait, hidden, for the fight to begin.</summary>
    protected virtual bool KeepsAssistsReady => false;

    /// <summary>Whether assists that have just been loaded join the fight at once.</summary>
    protected virtual bool AreAssistsDue => _IsActive;

    public virtual void SpawnDestroy(EnemyBase enemy) => _GeneratedEnemys.ForEach(group => group.Remove(enemy));

    public virtual Type GetGeneratorType() => typeof(BossEnemyBase);

    protected virtual Steps LoadAssistEnemyObject()
    {
        foreach (var data in _AssistEnemyDatas)
        {
            var load = Resources.LoadAsync<Template>(Combat.TemplateFolder + data._AssistEnemyId);
            yield return load.Done;
            if (load.Asset is not { } template)
                continue;
            _AssistEnemyObjects.Add((data, template));
            _GeneratedEnemys.Add([]);
        }
        if (KeepsAssistsReady && !IsDestroy)
            yield return Wait.For(RefillAssists(active: AreAssistsDue));
    }

    /// <summary>Where the next assist comes in.</summary>
    protected virtual Vector3 DrawAssistSpot() => Transform.SomewhereAhead(Combat.SummonDistance);

    protected Vector3 DrawDistantAssistSpot() => Transform.SomewhereAhead(Rng.Range(-FarthestAssist, FarthestAssist));

    /// <summary>The size of a group after the spawn cut, rounded up.</summary>
    protected int AssistMax(int group)
    {
        var full = _AssistEnemyObjects[group].Data._GenemrateMax;
        return full - full * _DropSpawnPercent / 100;
    }

    protected void CreateAssist(int group, bool active = true)
    {
        var (data, template) = _AssistEnemyObjects[group];
        // An assist keeps the height it is made at, which must not be that of a boss in the air.
        var assist = template
            .Instantiate(DrawAssistSpot().Flat, Heading(Forward.Yaw), Owner.Parent)
            .Require<EnemyBase>();
        assist.InitData(data._AssistEnemyId, _Floor, _FloorManager, this, true);
        _GeneratedEnemys[group].Add(assist);
        assist.Owner.SetActive(active);
        if (active)
            _SpawnEffect.ShowAt(assist);
    }

    /// <summary>Brings every group back to its size, one assist a frame.</summary>
    protected Steps FillAssistEnemy(bool active)
    {
        for (var group = 0; group < _AssistEnemyObjects.Count; group++)
        for (var count = _GeneratedEnemys[group].Count; count < AssistMax(group); count++)
        {
            CreateAssist(group, active);
            yield return Wait.Frame;
        }
    }

    protected Sequence RefillAssists(bool active)
    {
        _FillAssistEnemyCoroutine?.Stop();
        return _FillAssistEnemyCoroutine = StartSequence(FillAssistEnemy(active));
    }

    /// <summary>Brings in the assists that have been waiting.</summary>
    protected void ShowAssists()
    {
        foreach (var assist in _GeneratedEnemys.SelectMany(group => group).ToList())
        {
            _SpawnEffect.ShowAt(assist);
            assist.Owner.SetActive(true);
        }
        if (_FillAssistEnemyCoroutine is { IsDone: false })
            RefillAssists(active: true);
    }

    /// <summary>A continue destroys the assists, but they would only leave their lists at the end of the frame.</summary>
    void DismissAssists()
    {
        _GeneratedEnemys.ForEach(group => group.Clear());
        if (KeepsAssistsReady)
            RefillAssists(active: false);
    }
}
