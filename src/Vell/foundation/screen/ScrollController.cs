namespace Vell;

/// <summary>Sits on the content of a list of equal rows, and scrolls one of them to the middle.</summary>
public sealed class ScrollController : Component
{
    public void SetCenterItem(int index)
    {
        var view = Owner.Parent!.Require<UiScroll>();
        view.Rect.LayOutCanvas();
        var shownShare = view.Rect.Height / view.ContentHeight;
        if (shownShare < 1)
            view.Position = 1 - ((index + 0.5f) / Owner.Children.Count - shownShare / 2) / (1 - shownShare);
    }
}
