namespace Vell.Engine;

/// <summary>The world axes that physics may not move a body along or turn it about. Code still may.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Pitch = 8,
    Yaw = 16,
    Roll = 32,
    Position = X | Y | Z,
    Rotation = Pitch | Yaw | Roll,

    /// <summary>Slides over the ground at a fixed height, as machines and walkers do.</summary>
    Grounded = Y | Rotation,
    All = Position | Rotation,
}
