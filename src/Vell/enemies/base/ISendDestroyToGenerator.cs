namespace Vell;

/// <summary>Whatever spawns enemies and wants to know when they end.</summary>
public interface ISendDestroyToGenerator
{
    /// <summary>An enemy made by this spawner is gone, for whatever reason.</summary>
    void SpawnDestroy(EnemyBase enemy);

    Type GetGeneratorType();
}
