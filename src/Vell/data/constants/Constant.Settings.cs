namespace Vell;

public static partial class Constant
{
    /// <summary>The pages of the settings screen.</summary>
    public enum EnumSettingsType
    {
        Control,
        Quality,
        Sound_BGM,
        Sound_SE,
        Language,
    }

    /// <summary>The language of the texts. <c>Ch</c> has none.</summary>
    public enum EnumLanguageSetting
    {
        Jp,
        En,
        Ch,
    }

    /// <summary>The graphics quality.</summary>
    public enum EnumQualitySetting
    {
        Low,
        Middle,
        High,
    }

    /// <summary>How the player steers.</summary>
    public enum EnumMoveMode
    {
        ScreenSlideQuad,
        ScreenSlideOcta,
        VirtualPadQuad,
        VirtualPadOcta,
        FreeMove,
    }

    /// <summary>A steering direction, clockwise from up.</summary>
    public enum EnumMoveDirection
    {
        None,
        Up,
        UpRight,
        Right,
        DownRight,
        Down,
        DownLeft,
        Left,
        UpLeft,
    }

    /// <summary>The game-pad buttons that can be assigned.</summary>
    public enum EnumKeyConfigType
    {
        Attack1,
        Attack2,
    }

    /// <summary>The game-pad sticks that can be assigned.</summary>
    public enum EnumStickType
    {
        Left,
        Right,
        CrossKey,
    }

    /// <summary>The answer of a purchase or confirmation window.</summary>
    public enum EnumCheckWindowResult
    {
        No,
        Yes,
        Yes_Silver,
        Yes_Gold,
    }
}
