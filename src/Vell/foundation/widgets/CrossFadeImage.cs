namespace Vell;

/// <summary>Blends its image from one texture to another.</summary>
public sealed class CrossFadeImage : DisposeBase
{
    BlendSkin _Material = null!;

    /// <summary>At least two.</summary>
    public required Texture[] _DispImages { get; init; }

    /// <summary>With an index out of range, nothing happens and the callback is never called.</summary>
    public void CrossFade(int before, int after, float speed, Action? callback = null)
    {
        if (Math.Min(before, after) < 0 || Math.Max(before, after) >= _DispImages.Length)
            return;
        (_Material.Before, _Material.After, _Material.Blend) = (_DispImages[before], _DispImages[after], 0);
        StartSequence(Blend(speed, callback));
    }

    protected override void OnCreate() =>
        Owner.Require<UiImage>().Skin = _Material = new BlendSkin { Before = _DispImages[0], After = _DispImages[1] };

    Steps Blend(float speed, Action? callback)
    {
        var blend = 0f;
        while (blend < 1)
        {
            _Material.Blend = blend += Time.UnscaledDelta * speed;
            yield return Wait.Frame;
        }
        callback?.Invoke();
    }
}
