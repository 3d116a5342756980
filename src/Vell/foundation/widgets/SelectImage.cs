namespace Vell;

/// <summary>Shows one of several pictures, chosen by index.</summary>
public sealed class SelectImage : Component
{
    int _Index;

    public required UiSkin[] _Sprites { get; init; }

    /// <summary>By default, the image of its own object.</summary>
    public UiImage? _Image { get; set; }
    public int Count => _Sprites.Length;

    public void ChangeImage(int index)
    {
        if (index < 0 || index == _Index || index >= Count)
            return;
        _Index = index;
        _Image ??= Owner.Require<UiImage>();
        _Image.Skin = _Sprites[index];
    }

    protected override void OnCreate()
    {
        if (_Image is not null)
            return;
        _Image = Owner.Require<UiImage>();
        if (Count > 0)
            _Image.Skin = _Sprites[0];
    }
}
