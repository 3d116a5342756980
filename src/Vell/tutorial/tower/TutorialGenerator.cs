/*
 * Fills up to five slots with drones, one per interval, and reuses a slot once its drone is gone.
 * Stop ends this for good and destroys the drones still alive.
 */
namespace Vell;

/// <summary>Keeps a handful of practice enemies alive until it is stopped for good.</summary>
public sealed class TutorialGenerator : DisposeBase
{
    public const int Slots = 5;

    readonly SceneObject?[] GeneratedEnemys = new SceneObject?[Slots];
    bool IsGenerate = true;
    float SpawnTimer;

    public required Template EnemyPrefab { get; init; }
    public float SpawnInterval { get; init; } = 1;

    public void Stop()
    {
        IsGenerate = false;
        foreach (var enemy in GeneratedEnemys.Where(enemy => enemy.IsAlive()))
            enemy!.Destroy();
    }

    protected override void OnCreate() => Listen(PhysicsSteps.Where(_ => IsGenerate), Generate);

    void Generate()
    {
        // Zero means that a spawn is due. With the slots full the method returns before the timer
        // moves, so it stays at zero and a freed slot is filled on the next step.
        if (SpawnTimer == 0)
        {
            var slot = Array.FindIndex(GeneratedEnemys, static enemy => !enemy.IsAlive());
            if (slot < 0)
                return;
            GeneratedEnemys[slot] = EnemyPrefab.Instantiate(Transform.Position, Transform.Rotation, Owner);
        }
        SpawnTimer = SpawnTimer >= SpawnInterval ? 0 : SpawnTimer + Time.UnscaledDelta;
    }
}
