namespace Vell;

/// <summary>Plays one clip at a time on its own object, at the music volume that was set when it was created.</summary>
public sealed class AudioManager : DisposeBase
{
    AudioSource? _AudioSource;

    public void Play(AudioClip? clip, bool loop) => _AudioSource?.ChangeTo(clip, loop);

    protected override void OnCreate()
    {
        _AudioSource = Owner.GetOrAddSource();
        _AudioSource.Volume = SoundVolume.Music;
    }
}
