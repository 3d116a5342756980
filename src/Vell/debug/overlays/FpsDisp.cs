namespace Vell;

/// <summary>Shows the frames in a second of world time on the text of its object; 01 while the world stands.</summary>
public sealed class FpsDisp : DisposeBase
{
    // The nearest float to a sixtieth is a little too long, and would read as 59.
    const float RoundingSlack = 0.001f;

    UiText Fps = null!;
    Watched<int> _ShownRate;

    protected override void OnStart()
    {
        Fps = Owner.Require<UiText>();
        Listen(Frames, Show);
    }

    void Show()
    {
        var rate = Time.Delta > 0 ? (int)(1 / Time.Delta + RoundingSlack) : 1;
        if (_ShownRate.Becomes(rate))
            Fps.Text = $"Fps:{rate:00}";
    }
}
