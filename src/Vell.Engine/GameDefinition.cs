namespace Vell.Engine;

/// <summary>What makes the engine one particular game.</summary>
public sealed record GameDefinition
{
    public ResourceCatalog Catalog { get; init; } = new();

    /// <summary>
    /// Makes what hears of the engine's writes of the data folder, so that a failed one is told and made again; with
    /// none, a failure is only logged.
    /// </summary>
    public Func<IKeptWrites>? KeptWrites { get; init; }

    /// <summary>Runs once before any object exists.</summary>
    public Action<Game>? Configure { get; init; }

    /// <summary>Builds the objects that outlive every scene, their installer among them.</summary>
    public Func<IEnumerable<SceneObject>> LastingObjects { get; init; } = () => [];

    /// <summary>The scene of the first frame; with none the game begins empty.</summary>
    public string? FirstScene { get; init; }
}
