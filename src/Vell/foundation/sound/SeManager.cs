namespace Vell;

/// <summary>Plays sound effects: one at a time on a shared channel, and overlapping on a channel for each weapon.</summary>
public sealed class SeManager : DisposeBase
{
    /// <summary>The slot numbers follow the attack buttons' positions, where the first weapon's is 1.</summary>
    public const int FirstWeaponSlot = 1;

    readonly Dictionary<EnumSeType, AudioClip?> _SePatterns = [];

    public readonly record struct SePattern(EnumSeType Type, AudioClip? Clip);

    public required IReadOnlyList<SePattern> SePatterns { get; init; }
    public required AudioSource _AudioSource { get; init; }
    public required AudioSource _Weapon01 { get; init; }
    public required AudioSource _Weapon02 { get; init; }

    public static SceneObject Build()
    {
        var player = new SceneObject(nameof(SeManager));
        player.Add(
            new SeManager
            {
                SePatterns = [.. Enum.GetValues<EnumSeType>().Select(type => new SePattern(type, Sounds.Of(type)))],
                _AudioSource = player.Add(new AudioSource()),
                _Weapon01 = player.Add(new AudioSource()),
                _Weapon02 = player.Add(new AudioSource()),
            }
        );
        return player;
    }

    /// <summary>Plays an effect from its start, cutting off whatever the shared channel played.</summary>
    public void Play(EnumSeType type, bool loop = false)
    {
        if (_SePatterns.GetValueOrDefault(type) is { } clip)
            _AudioSource.Restart(clip, loop);
    }

    /// <summary>Plays a clip on the shared channel, unless that holds it already.</summary>
    public void Play(AudioClip? clip, bool loop) => _AudioSource.ChangeTo(clip, loop);

    /// <summary>Plays an effect over whatever its weapon's channel plays: the first slot's, or the second for any other.</summary>
    public void PlayWeaponSe(EnumSeType type, int slot)
    {
        var channel = slot == FirstWeaponSlot ? _Weapon01 : _Weapon02;
        channel.PlayOneShot(_SePatterns.GetValueOrDefault(type));
    }

    protected override void OnCreate()
    {
        foreach (var (type, clip) in SePatterns)
            _SePatterns[type] = clip;
        FollowSetting();
        Listen(Frames, _ => FollowSetting());
    }

    void FollowSetting() => _AudioSource.Volume = _Weapon01.Volume = _Weapon02.Volume = SoundVolume.Effects;
}
