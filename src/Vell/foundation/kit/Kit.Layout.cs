namespace Vell;

/// <summary>
/// The builders from which every screen is made. Each returns the main component of a draft object, and containers
/// take any components as their children, so that a screen reads as its outline.
/// </summary>
public static partial class Kit
{
    public const float Margin = 16;
    public const float PanelPadding = 20;

    /// <summary>Children from left to right.</summary>
    public static UiRow Row(params IEnumerable<Component> children) =>
        Node("Row", new UiRow { Spacing = 12 }, children);

    /// <summary>Children from top to bottom.</summary>
    public static UiColumn Column(params IEnumerable<Component> children) =>
        Node("Column", new UiColumn { Spacing = 12 }, children);

    public static UiGrid Grid((float Width, float Height) cell, params IEnumerable<Component> children) =>
        Node("Grid", new UiGrid { CellSize = new Vector2(cell.Width, cell.Height) }, children);

    /// <summary>Children on top of each other. Each fills the group unless it is placed.</summary>
    public static UiRect Group(string name, params IEnumerable<Component> children) =>
        Node(name, new UiRect(), children);

    /// <summary>A column on a dark panel, which stops the pointer.</summary>
    public static UiColumn Panel(params IEnumerable<Component> children) =>
        Column(children).Named("Panel").Padded(PanelPadding).Skinned(Skins.Panel);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiRect Spacer() => Group("Spacer").Grow();

    public static UiRect Space(float size) => Group("Space").Sized(size, size);

    /// <summary>A thin line across a column.</summary>
    public static UiImage Rule() => Block(Palette.Line).Named("Rule").Sized(height: 1);

    /// <summary>A scrolling column. Rows are added with <see cref="Append"/>.</summary>
    public static UiScroll ScrollList(params IEnumerable<Component> rows) => Scroll(Column(rows).Gap(8));

    public static UiScroll ScrollGrid((float Width, float Height) cell, params IEnumerable<Component> cells) =>
        Scroll(Grid(cell, cells));

    /// <summary>Makes any column, grid or paragraph scroll.</summary>
    public static UiScroll Scroll(Component content)
    {
        // Room for the selection markers, which stand out beyond their rows.
        content.Owner.Get<UiLayout>()?.Padding = MarkerOutset + 1;
        var handle = Shape(Skins.Chip, Color.Hex(0x4a7ab0)).Named("Handle").Fill((3, 0));
        var bar = Node(
            "Scrollbar",
            new UiScrollbar { Handle = handle.Rect },
            [Block(Palette.Track).Fill((5, 0)), handle]
        );
        var view = new UiScroll { Content = content.Named("Content").Rect, Bar = bar.Skinned(UiSkin.None) };
        return Node("List", view, [content, bar]).Skinned(UiSkin.None).Grow();
    }

    /// <summary>A new object with a rectangle, a component and children.</summary>
    public static T Node<T>(string name, T component, params IEnumerable<Component> children)
        where T : Component
    {
        var node = new SceneObject(name);
        node.Add(component);
        _ = node.Rect;
        node.With(children.Select(child => child.Owner));
        return component;
    }
}
