namespace Vell;

/// <summary>What the sound players have in common.</summary>
static class AudioSourceExtensions
{
    public static AudioSource GetOrAddSource(this SceneObject owner) =>
        owner.Get<AudioSource>() ?? owner.Add(new AudioSource());

    public static void Restart(this AudioSource source, AudioClip? clip, bool loop)
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    /// <summary>Does nothing for the clip that the source already holds, even when that has ended.</summary>
    public static void ChangeTo(this AudioSource source, AudioClip? clip, bool loop)
    {
        if (source.Clip != clip)
            source.Restart(clip, loop);
    }
}
