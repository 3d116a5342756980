namespace Vell.Engine;

/// <summary>A scene on its way in. It arrives at the start of the first frame in which it is not held.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a held load rests.</summary>
    public const float ReadyProgress = 0.9f;

    public required string Name { get; init; }
    public required bool IsAdditive { get; init; }

    /// <summary>While set, none of the scene's objects exists.</summary>
    public bool IsHeld { get; set; }

    /// <summary>1 once the scene has arrived, or a scene change has discarded the load.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;
}
