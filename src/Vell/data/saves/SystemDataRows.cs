using System.Xml.Serialization;

namespace Vell;

/// <summary>How many of one enemy have been destroyed.</summary>
public record struct SystemDataEnemy(EnumEnemyId ID, int Destroy);

/// <summary>The counter of one kind of achievement.</summary>
public record struct SystemDataRecordStatus(EnumRecordType Type, int Status);

/// <summary>An achievement reached, and whether the player has been shown it.</summary>
public record struct SystemDataRecordAchieve(int ID, DateTime Date, bool Check);

/// <summary>The game-pad button assigned to one action.</summary>
public record struct KeyConfigStructure(EnumKeyConfigType Type, Key KeyCode);

/// <summary>The axes assigned to one stick.</summary>
public record struct KeyConfigStickStructure(EnumStickType Type, KeyConfigStickDataStructure Data);

/// <summary>The names of a stick's two axes, and the signs that make them read up and right.</summary>
public record struct KeyConfigStickDataStructure(string Horizontal, string Vertical, int Up, int Right);

/// <summary>Whether one help topic has been seen.</summary>
public record struct InGameHelpStructure(EnumInGameHelpType Type, bool Checked);

/// <summary>The volumes of music and effects, in steps from 0 to 10.</summary>
public record struct SystemDataSettingsVolume(int BGM, int SE);

/// <summary>The user's settings.</summary>
public record struct SystemDataSettings(
    [property: XmlElement("ControlSetting")] EnumMoveMode MoveMode,
    [property: XmlElement("VolumeSettings")] SystemDataSettingsVolume Volume,
    [property: XmlElement("LanguageSetting")] EnumLanguageSetting Language,
    [property: XmlElement("QualitySetting")] EnumQualitySetting Quality,
    [property: XmlElement("ShotLockSetting")] bool ShotLock
)
{
    public static readonly SystemDataSettings Default = new(
        EnumMoveMode.FreeMove,
        new(BGM: 5, SE: 5),
        EnumLanguageSetting.Jp,
        EnumQualitySetting.High,
        ShotLock: false
    );
}

/// <summary>The social-network account and the chosen friends; all empty while signed out.</summary>
public record struct SystemDataTwitter()
{
    public string AccessToken { get; set; } = "";
    public string AccessTokenSecret { get; set; } = "";
    public string UserId { get; set; } = "";
    public string ScreenName { get; set; } = "";
    public string? UserName { get; set; }

    [XmlElement]
    public List<TweetUserData> FriendList { get; set; } = [];

    // The generated text would put the token into any log that prints this record.
    public override readonly string ToString() => "@" + ScreenName;
}
