namespace Vell;

/// <summary>Where pickup notices rise. Two pickups taken in a row stack their notices, so that both can be read.</summary>
public sealed class NoticeStack : Component
{
    /// <summary>A pickup notice's icon is 36 high; this leaves a little air between two of them.</summary>
    const float LineHeight = 40;

    /// <summary>Raises a copy of a notice, a line above any that it would cover.</summary>
    public T Raise<T>(Template notice)
        where T : Component
    {
        var shown = notice.Instantiate(Owner);
        LiftClearOfOthers(shown.Rect);
        return shown.Require<T>();
    }

    /// <summary>The newer notice goes up a line until it covers no other.</summary>
    void LiftClearOfOthers(UiRect fresh)
    {
        for (int other = 0; other < Owner.Children.Count; other++)
        {
            var rect = Owner.Children[other].Rect;
            if (rect == fresh || MathF.Abs(rect.AnchoredPosition.Y - fresh.AnchoredPosition.Y) >= LineHeight)
                continue;
            fresh.AnchoredPosition = rect.AnchoredPosition with { Y = rect.AnchoredPosition.Y + LineHeight };
            other = -1;
        }
    }
}
