namespace Vell.Engine;

/// <summary>How a particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A soft dot of light.</summary>
    Glow,

    /// <summary>A soft dot that hides what is behind it.</summary>
    Smoke,

    /// <summary>A streak of light along its motion.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Flare,

    /// <summary>A ring of light lying flat.</summary>
    Ring,

    /// <summary>A ring of light that faces the camera, and so reads as a ball.</summary>
    Bubble,

    /// <summary>A solid, tumbling chunk that comes to rest on the floor.</summary>
    Debris,

    /// <summary>The emitter's own mesh, drawn as light.</summary>
    Mesh,
}

/// <summary>Where particles are born, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>On a sphere, flying outwards.</summary>
    Sphere,

    /// <summary>On the upper half of a sphere, flying outwards.</summary>
    Dome,

    /// <summary>On a flat circle, flying outwards.</summary>
    Circle,

    /// <summary>Within a disc, flying along the direction, give or take the spread.</summary>
    Cone,
}

/// <summary>One layer of a particle effect. Immutable: vary it with <c>with</c>.</summary>
public sealed record Emitter(ParticleLook Look, Color Color)
{
    /// <summary>Particles born at once, each time the system starts or loops.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while the system emits.</summary>
    public double Rate { get; init; }

    /// <summary>Seconds from the system's start to the burst.</summary>
    public double Delay { get; init; }
    public Between Life { get; init; } = .5;

    /// <summary>A particle's diameter.</summary>
    public Between Size { get; init; } = .2;

    /// <summary>Negative speeds draw particles inwards.</summary>
    public Between Speed { get; init; }
    public EmitterShape Shape { get; init; }
    public double Radius { get; init; }
    public Triple Offset { get; init; }
    public Triple Direction { get; init; } = Vector3.UnitY;

    /// <summary>The cone's half angle in degrees.</summary>
    public double Spread { get; init; }

    /// <summary>Downward acceleration; negative values lift.</summary>
    public double Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away: a particle travels at most speed / drag.</summary>
    public double Drag { get; init; }

    /// <summary>Degrees a second, for flares and meshes.</summary>
    public double Spin { get; init; }

    /// <summary>The colour reached at the end of life, if it changes.</summary>
    public Color? EndColor { get; init; }
    public Curve SizeCurve { get; init; } = Curve.Steady;
    public Curve AlphaCurve { get; init; } = Curve.LateFall;

    /// <summary>Whether particles stay where they were born instead of moving with their object.</summary>
    public bool InWorld { get; init; }
    public Mesh? Mesh { get; init; }
}
