namespace Vell;

/// <summary>Makes each child a square a little narrower than itself.</summary>
public sealed class ButtonArea : DisposeBase
{
    const float ChildShare = 0.8f;

    protected override void OnCreate()
    {
        foreach (var child in Owner.Children)
            child.Rect.SizeDelta = new Vector2(Owner.Rect.SizeDelta.X * ChildShare);
    }
}
