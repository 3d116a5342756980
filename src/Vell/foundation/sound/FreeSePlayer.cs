namespace Vell;

/// <summary>Plays overlapping effects on its own object, at the effect volume that was set when it was created.</summary>
public sealed class FreeSePlayer : Component
{
    AudioSource? _AudioSource;

    public void PlayOnShot(AudioClip? clip) => _AudioSource?.PlayOneShot(clip);

    protected override void OnCreate()
    {
        _AudioSource = Owner.GetOrAddSource();
        _AudioSource.Volume = SoundVolume.Effects;
    }
}
