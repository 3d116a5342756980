namespace Vell;

/// <summary>Flashes a machine's model on one of five colour channels, and outlines it.</summary>
public sealed class MobileBumpedDiffuse : DisposeBase
{
    public const int RateMax = 5;
    public const string ParamRateFmt = "_FlashRate{0:D2}";
    public const string ParamOutlineWidth = "_OutWidth";

    static readonly string[] Channels = [.. Enumerable.Range(1, RateMax).Select(no => string.Format(ParamRateFmt, no))];

    SquareWave _wave;
    CountedFlash _counted;
    int _countedNo;
    int _FlashNo;
    float _Speed;

    Material _Material => field ??= this.OwnMaterial();

    /// <summary>Flashes until stopped. Asking again for the running flash does not restart it.</summary>
    public void Flash(int no, float speed)
    {
        if (no < 1 || (no == _FlashNo && speed == _Speed))
            return;
        Write(_FlashNo, 0);
        (_FlashNo, _Speed, _wave) = (no, speed, new SquareWave(isRising: true, level: 0));
    }

    /// <summary>Makes <paramref name="max"/> writes, one every <paramref name="frame"/> + 1 frames, while the repeating flash waits.</summary>
    public void OneFlash(int no, int frame, int max) =>
        (_countedNo, _counted) = (no, new CountedFlash(frame, max, firstLevel: 0));

    public void Stop()
    {
        _Speed = 0;
        for (var no = 1; no <= RateMax; no++)
            Write(no, 0);
    }

    public void Outline(float width) => _Material.SetFloat(ParamOutlineWidth, width);

    public void Init()
    {
        Stop();
        Outline(0);
    }

    protected override void OnCreate()
    {
        Stop();
        Listen(Frames, _ => Advance());
    }

    void Advance()
    {
        if (_Speed > 0 && !_counted.IsRunning && _wave.Advance(_Speed))
            Write(_FlashNo, _wave.Level);
        if (_counted.Advance() is { } level)
            Write(_countedNo, level);
    }

    void Write(int no, int level)
    {
        if (no is >= 1 and <= RateMax)
            _Material.SetFloat(Channels[no - 1], level);
    }
}
