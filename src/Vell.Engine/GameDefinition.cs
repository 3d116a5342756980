namespace Vell.Engine;

/// <summary>What makes the engine one particular game.</summary>
public sealed record GameDefinition
{
    public ResourceCatalog Catalog { get; init; } = new();

    /// <summary>Runs once before any object exists.</summary>
    public Action<Game>? Configure { get; init; }

    /// <summary>Builds the objects that outlive every scene, their installer among them.</summary>
    public Func<IEnumerable<SceneObject>> LastingObjects { get; init; } = () => [];

    /// <summary>The scene of the first frame; with none the game begins empty.</summary>
    public string? FirstScene { get; init; }
}
