namespace Vell.Engine;

/// <summary>Gives each shown child a slot, in sibling order. Hidden children take no room.</summary>
public abstract class UiLayout : UiComponent
{
    public Insets Padding { get; set; }

    public abstract float NaturalWidth();

    public abstract float NaturalHeight(float width);

    internal abstract void Arrange(Vector2 size);

    private protected ItemWalk Items => new(Owner);

    /// <summary>Walks the children that take part in the layout, without allocating.</summary>
    private protected struct ItemWalk(SceneObject parent)
    {
        int index = -1;

        public UiRect Current { get; private set; } = null!;

        public readonly ItemWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < parent.Children.Count)
            {
                if (UiRect.Shown(parent.Children[index]) is not { IgnoresLayout: false } item)
                    continue;
                Current = item;
                return true;
            }
            return false;
        }
    }
}
