/*
 * Takes the alpha found at the start and lowers it each frame, destroying the owner once it drops
 * below zero.
 */
namespace Vell;

/// <summary>The fading shape that a boosting machine leaves behind.</summary>
public sealed class Afterimage : DisposeBase
{
    /// <summary>
    /// Alpha lost per unscaled second, so from 1 the fade takes two seconds.
    /// </summary>
    const float DieSpeed = 0.5f;

    MobileTransparent _MobileTransparent = null!;
    float _Alpha;

    protected override void OnStart()
    {
        _MobileTransparent = Owner.Require<MobileTransparent>();
        _Alpha = _MobileTransparent.GetAlpha();
        Listen(Frames, _ => Fade());
    }

    void Fade()
    {
        _Alpha -= DieSpeed * Time.UnscaledDelta;
        if (_Alpha < 0)
            Owner.Destroy();
        else
            _MobileTransparent.SetAlpha(_Alpha);
    }
}
