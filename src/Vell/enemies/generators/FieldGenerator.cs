/*
 * Watches for the machine around an unseen point and, on a won draw, releases a small group of
 * enemies there. Notice sets IsGenerate, which ends the lookout until MapReset, and
 * GenerateDrawing decides whether StartGenerateStream begins. That stream runs Ambush step by step
 * until the drawn number is reached. CompelGenerate skips both the draw and the wait.
 */
namespace Vell;

/// <summary>An unseen spawner that may spring an ambush when the machine comes near. Nothing can hurt it.</summary>
public sealed class FieldGenerator : EnemyGenerator
{
    const int LargestAmbush = 4;

    readonly ActTimer _GenerateTimer = new();
    readonly ActTimer _GenerateWaitTimer = new();
    int _GenerateMax;
    int _GenerateCount;
    float _GenerateWaitTime;
    IDisposable? _GenerateStream;

    public required float _MinWaitTime { get; init; }
    public required float _MaxWaitTime { get; init; }
    public required float _DetectiveRange { get; init; }
    /// <summary>
    /// Seconds between the enemies of an ambush. The inherited GenerateInterval is separate and
    /// drives Refill.
    /// </summary>
    public float _GenerateInterval { get; init; } = 1;

    public float MinWait => _MinWaitTime;
    public float MaxWait => _MaxWaitTime;

    /// <summary>It has noticed the machine, and looks no more.</summary>
    public bool IsGenerate { get; private set; }

    public override Type GetGeneratorType() => typeof(FieldGenerator);

    /// <summary>
    /// Only the lookout is armed again; the base's revival is not run.
    /// </summary>
    public override void MapReset() => IsGenerate = false;

    public override void ItemDamage(float point) { }

    public void CompelGenerate()
    {
        if (IsGenerate)
            return;
        IsGenerate = true;
        StartGenerateStream(0);
    }

    public void GenerateDrawing()
    {
        if (Lottery.DetectHalf())
            StartGenerateStream();
    }

    public void StartGenerateStream() => StartGenerateStream(Rng.Range(MinWait, MaxWait));

    public void StartGenerateStream(float wait)
    {
        (_GenerateMax, _GenerateCount, _GenerateWaitTime) = (Rng.Range(1, LargestAmbush + 1), 0, wait);
        _GenerateTimer.Reset();
        _GenerateWaitTimer.Reset();
        // The rule pauses while _IsUpdate is false and then goes on with the same count and
        // timers.
        Replace(ref _GenerateStream, StepsWhile(() => _IsUpdate && _GenerateCount < _GenerateMax, Ambush));
    }

    protected override void AwakeFunction()
    {
        EveryStep(() => !IsGenerate && IsTaggedWithin(Transform.Position, _DetectiveRange, Tags.Player), Notice);
        EveryStep(() => IsTrigger = HasOccupant(CollidersWithin(_GeneratePosition.Position, SpawnPointRadius)));
    }

    protected override void Hit(Collider collider) { }

    protected override void OnDestroyFunction()
    {
        base.OnDestroyFunction();
        Stop(ref _GenerateStream);
    }

    void Notice()
    {
        IsGenerate = true;
        GenerateDrawing();
    }

    void Ambush()
    {
        _GenerateWaitTimer.Tick();
        if (_GenerateWaitTimer.Seconds < _GenerateWaitTime)
            return;
        // This timer starts only after the wait, so with a wait of 2 and an interval of 1 the
        // enemies come after about 3, 4 and 5 seconds. It also runs while the point is occupied,
        // so a late enemy comes as soon as the point is free.
        if (IsTrigger || _GenerateTimer.Seconds < _GenerateInterval)
        {
            _GenerateTimer.Tick();
            return;
        }
        Generate();
        _GenerateTimer.Reset();
        // Counted even if Generate had no template, so the ambush still ends.
        _GenerateCount++;
    }
}
