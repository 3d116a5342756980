namespace Vell;

/// <summary>A window's flourish, for which the music makes way.</summary>
public sealed class Fanfare : DisposeBase
{
    const float MusicReturnSeconds = 1;

    [Inject]
    BgmManager _BgmManager = null!;

    public required AudioSource _AudioSource { get; init; }

    public float Length => _AudioSource.Clip?.Length ?? 0;

    public static Fanfare On(SceneObject window, AudioClip? clip) =>
        window.Add(new Fanfare { _AudioSource = window.Add(new AudioSource { Clip = clip, PlayOnEnable = false }) });

    /// <summary>Plays, and after the given time shows the ways out and brings the music back.</summary>
    public Steps Play(float seconds, SceneObject waysOut)
    {
        _BgmManager.FadeOut(0);
        _AudioSource.Volume = SoundVolume.Effects;
        _AudioSource.Play();
        yield return Wait.Seconds(seconds);
        waysOut.SetActive(true);
        _BgmManager.FadeIn(MusicReturnSeconds);
    }
}
