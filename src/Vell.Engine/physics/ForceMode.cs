namespace Vell.Engine;

/// <summary>How a push becomes velocity.</summary>
public enum ForceMode
{
    /// <summary>Acts for one step; heavy bodies yield less.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; heavy bodies yield less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
