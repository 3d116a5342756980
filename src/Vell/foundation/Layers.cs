namespace Vell;

/// <summary>The physics layers. Receivers tell whose attack they were hit by from its layer.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The machine, its shots and the bricks it builds.</summary>
    public const int Player = 9;

    /// <summary>Enemies, generators and their attacks.</summary>
    public const int Enemy = 10;
    public const int Wall = 12;
    public const int Floor = 13;

    /// <summary>Tells the current game's physics which layers never meet. All others do.</summary>
    public static void ApplyMatrix()
    {
        Physics.IgnoreLayers(Floor, Floor);
        Physics.IgnoreLayers(Floor, Wall);
    }
}
