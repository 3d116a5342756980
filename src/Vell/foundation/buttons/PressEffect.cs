namespace Vell;

/// <summary>The look of a pressed button: lit, and a little lower.</summary>
sealed class PressEffect
{
    static readonly Vector2 Sink = new(0, -10);

    readonly UiImage _Image;
    Vector2 _BeginPosition;
    bool _IsPressed;

    PressEffect(UiImage image)
    {
        _Image = image;
        _Image.Color = Color.Black;
    }

    /// <summary>An image that is tinted the ordinary way would turn black, so it gets no effect.</summary>
    public static PressEffect? For(UiImage? image) =>
        image is { Tinting: Tinting.Light } ? new PressEffect(image) : null;

    public void Press()
    {
        if (_IsPressed)
            return;
        _IsPressed = true;
        _BeginPosition = _Image.Rect.AnchoredPosition;
        _Image.Color = Color.White;
        _Image.Rect.AnchoredPosition += Sink;
    }

    public void Release()
    {
        if (!_IsPressed)
            return;
        _IsPressed = false;
        _Image.Color = Color.Black;
        _Image.Rect.AnchoredPosition = _BeginPosition;
    }
}
