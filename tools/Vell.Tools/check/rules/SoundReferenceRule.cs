namespace Vell.Tools;

/// <summary>Every shared sound effect and every track of the soundtrack has its clip.</summary>
public sealed class SoundReferenceRule : ContentRule
{
    protected override void Check()
    {
        foreach (var sound in Enum.GetValues<EnumSeType>())
            Require(Sounds.Of(sound) is not null, Sounds.Folder, sound, "has no clip");

        var soundtrack = new SoundTrackData();
        foreach (var track in soundtrack.SoundDatas)
        {
            Require(track.Title != "", soundtrack.Path, track.Path, "has no title");
            RequireResource<AudioClip>(soundtrack.Path, track.Path);
        }
    }
}
