namespace Vell;

/// <summary>Fits a scene's light and bloom to the quality setting, and changes them on request.</summary>
public sealed class LightManager : DisposeBase
{
    IDisposable? _ChangeBloomStream;

    public required Light _DirectionLight { get; init; }

    /// <summary>The bloom of the scene's camera.</summary>
    public required Bloom _Bloom { get; init; }

    public void ChangeLightIntensity(float value) => _DirectionLight.Intensity = value;

    public void ChangeBloomIntensity(float value) => _Bloom.Intensity = value;

    /// <summary>Moves the bloom evenly to a value in real time, replacing any change under way.</summary>
    public void StartChangeBloomStream(float value, float time)
    {
        _ChangeBloomStream?.Dispose();
        var (start, progress) = (_Bloom.Intensity, 0f);
        _ChangeBloomStream = Frames
            .TakeWhile(_ => progress < 1)
            .Subscribe(_ =>
            {
                progress = time > 0 ? progress + Time.UnscaledDelta / time : 1;
                _Bloom.Intensity = progress < 1 ? float.Lerp(start, value, progress) : value;
            });
    }

    protected override void OnCreate()
    {
        var quality = SystemData.GetInstance().Settings.Quality;
        if (quality != EnumQualitySetting.High)
            _Bloom.Enabled = false;
        if (quality == EnumQualitySetting.Low)
            _DirectionLight.CastsShadows = false;
    }

    protected override void OnDestroyFunction() => _ChangeBloomStream?.Dispose();
}
