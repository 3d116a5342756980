namespace Vell;

/// <summary>The pad's sticks and cross key, as the player has set them up.</summary>
public static class Sticks
{
    public static bool IsRegistered(EnumStickType type) => !string.IsNullOrEmpty(SetUpOf(type).Horizontal);

    /// <summary>Right and up are positive. A stick that is not set up rests at zero.</summary>
    public static Vector2 Read(EnumStickType type)
    {
        var (stick, input) = (SetUpOf(type), Game.Current.Input);
        return new Vector2(input.Axis(stick.Horizontal) * stick.Right, input.Axis(stick.Vertical) * stick.Up);
    }

    static KeyConfigStickDataStructure SetUpOf(EnumStickType type) =>
        SystemData.GetInstance().Data.StickConfigTable.GetValueOrDefault(type);
}
