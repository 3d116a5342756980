/*
 * Counts frames while flashing is on, and swaps the two looks each time the count reaches
 * _FlashFrame. StartFlash and EndFlash switch the counting on and off, and _AwakeFlash decides
 * whether it runs from creation. Show applies a look to whatever graphic the object has.
 */
namespace Vell;

/// <summary>Alternates its picture or text between two looks every few frames.</summary>
public sealed class Flashing : DisposeBase
{
    public readonly record struct FlashingData(Color FlashColor, UiSkin? FlashSprite = null);

    bool _IsFlashing;
    bool _IsLight;
    int _FrameCountor;

    public bool _AwakeFlash { get; init; } = true;
    public int _FlashFrame { get; init; } = 5;
    public required FlashingData _BaseColor { get; init; }
    public required FlashingData _FlashColor { get; init; }

    UiGraphic Graphic => Owner.Require<UiGraphic>();

    public void StartFlash() => (_IsFlashing, _FrameCountor) = (true, 0);

    public void EndFlash()
    {
        (_IsFlashing, _FrameCountor) = (false, 0);
        ResetGraphic();
    }

    /// <summary>Gives a picture its base look; a text keeps the colour it has.</summary>
    public void ResetGraphic()
    {
        if (Graphic is UiImage)
            Show(_BaseColor);
    }

    protected override void OnCreate()
    {
        _IsFlashing = _AwakeFlash;
        ResetGraphic();
        Listen(Frames.Where(_ => _IsFlashing), _ => CountFrame());
    }

    void CountFrame()
    {
        // With the default of 5, four frames return here and the fifth swaps the look, so a full
        // cycle takes ten frames.
        if (++_FrameCountor < _FlashFrame)
            return;
        (_FrameCountor, _IsLight) = (0, !_IsLight);
        Show(_IsLight ? _FlashColor : _BaseColor);
    }

    void Show(FlashingData look)
    {
        Graphic.Color = look.FlashColor;
        // A look without a sprite changes only the colour and leaves the present skin in place.
        if (Graphic is UiImage image && look.FlashSprite is { } skin)
            image.Skin = skin;
    }
}
