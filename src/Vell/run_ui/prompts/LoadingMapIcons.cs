namespace Vell;

/// <summary>A row of icons through which a pulse travels while a floor is built.</summary>
public sealed class LoadingMapIcons : DisposeBase
{
    public required IReadOnlyList<LoadingMapIcon> _Icons { get; init; }

    protected override void OnCreate() => Listen(Frames, _ => Advance());

    void Advance()
    {
        for (int i = 0; i < _Icons.Count; i++)
            _Icons[i].Rad -= Time.UnscaledDelta;
    }
}

/// <summary>An icon whose opacity is the sine of its phase: it is clear for half of each turn.</summary>
public sealed class LoadingMapIcon : DisposeBase
{
    public required float _StartRad { get; init; }

    public float Rad
    {
        get;
        set
        {
            field = value;
            Owner.Require<UiImage>().Alpha = MathF.Max(MathF.Sin(value), 0);
        }
    }

    protected override void OnCreate() => Rad = _StartRad;
}
