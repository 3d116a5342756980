namespace Vell;

/// <summary>What a shot looks like: a model, the light it gives off, and what it leaves behind.</summary>
public sealed record ShotLook(Color Color, Model? Model = null)
{
    /// <summary>The radius of its halo. The pool of light on the floor follows it; 0 gives neither.</summary>
    public float Glow { get; init; } = .3f;

    /// <summary>A band along its path.</summary>
    public (float Width, float Seconds)? Trail { get; init; }

    /// <summary>Particles that run for as long as it flies.</summary>
    public Emitter[] Particles { get; init; } = [];
}
