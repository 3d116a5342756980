namespace Vell;

/// <summary>Lets a map object make a sound.</summary>
public static class MapSounds
{
    /// <summary>Plays a clip on the object's own source, at the volume set for effects.</summary>
    public static void PlayEffectSound(this SceneObject owner, AudioClip? clip)
    {
        var source = owner.Get<AudioSource>() ?? owner.Add(new AudioSource { PlayOnEnable = false });
        source.Volume = SoundVolume.Effects;
        source.PlayOneShot(clip);
    }
}
