namespace Vell;

/// <summary>The colours of one form of a boss or guard.</summary>
/// <param name="Hide">Most of the body.</param>
/// <param name="Armor">Plates, and whatever sets the body off.</param>
/// <param name="Trim">Horns, claws and edges.</param>
/// <param name="Energy">What burns inside it.</param>
/// <param name="IsElder">The second form, which has grown a few parts more.</param>
public sealed record Livery(Paint Hide, Paint Armor, Paint Trim, Paint Energy, bool IsElder = false)
{
    public Paint Glow => Energy.Lit();
}

/// <summary>The joints that the templates look for.</summary>
public static class BossJoints
{
    /// <summary>Carries the whole body, and turns with it in a spinning attack.</summary>
    public const string Rig = "Rig";
    public const string Muzzle = "Muzzle";
    public const string Head = "Head";
    public const string Launcher = "Launcher";
}
