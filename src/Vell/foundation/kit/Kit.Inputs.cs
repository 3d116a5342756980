/*
 * Builds the controls through which a player enters values: a slider, a check box, a dropdown and
 * a text field. Each method first makes the visible pieces, then hands them to a control component
 * by reference, and returns that component rather than the row or face it sits on. The modifiers
 * run in order and later ones overwrite earlier ones, so their sequence matters.
 */
namespace Vell;

public static partial class Kit
{
    /// <summary>
    /// Serves twice: as the handle's height and, halved, as the track's inset at both ends.
    /// </summary>
    const float HandleSize = 24;

    public static UiSlider Slider(string name, float min, float max, bool wholeNumbers = true)
    {
        var fill = Block(Palette.Cyan).Named("Fill");
        var handle = Shape(Skins.MainButton with { Cut = 5, Glow = 8 }).Named("Handle").Sized(16, HandleSize);
        // Fill must precede Sized, because it would stretch the track to full height again. The
        // inset of 12 at each end exceeds half the handle's width of 16.
        var track = Block(Palette.Track).Named("Track").Fill((HandleSize / 2, 0)).Sized(height: 6).Append(fill, handle);
        var slider = new UiSlider
        {
            Fill = fill.Rect,
            Handle = handle.Rect,
            IsInteractive = true,
            WholeNumbers = wholeNumbers,
            Max = max,
            Min = min,
        };
        // The empty skin still adds a hit target, so the pointer is taken over the full control
        // height, not just the track's 6.
        return Node(name, slider, track).Skinned(UiSkin.None).Sized(height: ControlHeight).Grow();
    }

    public static CustomToggle CheckBox(string name, string key)
    {
        var mark = Shape(Skins.Chip, Palette.Cyan).Named("Mark").Fill(6);
        var box = Shape(Skins.Well with { Cut = 6 }).Sized(28, 28).Append(mark);
        // The hit target covers the whole row, so the caption takes the pointer as well as the
        // box.
        return Row(box, Label(key).Grow())
            .Named(name)
            .Skinned(UiSkin.None)
            .Sized(height: ControlHeight)
            .Owner.Add(new CustomToggle { Mark = mark.Owner });
    }

    /// <summary>A choice among finished texts. Its entries are named Option0, Option1 and so on.</summary>
    public static UiDropdown Dropdown(string name, params IReadOnlyList<string> options)
    {
        var caption = Readout().Named("Caption").Grow();
        // Gap reaches the column inside the list and replaces its default of 8, while Fill places
        // the list itself.
        var list = ScrollList().Gap(2).Fill(4);
        var panel = Group("Panel", list).Skinned(Skins.Window with { Cut = 8, Glow = 10 });
        // A click beside the open list closes it, and so does Escape, before it would leave the screen.
        var overlay = Node("Options", new UiCanvas { Order = Order.Dropdown }, panel)
            .Skinned(UiSkin.None)
            .OnKey(Key.Escape)
            .Hidden();
        var arrow = Shape(Skins.ArrowDown, Palette.Cyan).Sized(14, 9);
        var dropdown = new UiDropdown
        {
            Caption = caption,
            Overlay = overlay.Owner,
            Panel = panel.Rect,
            List = list,
            BuildOption = DropdownOption,
            Options = options,
        };
        // Fill takes the overlay out of the layout, so it claims no room beside caption and arrow.
        return Face(name, Skins.Button, Tinting.Light, caption, arrow, overlay.Fill())
            .Colored(Color.Black)
            .Sized(height: ControlHeight)
            .Grow()
            .Owner.Add(dropdown);
    }

    /// <summary>A box to type in. With more lines than one, the text wraps.</summary>
    public static UiField Field(string name, string placeholderKey = "", int maxLength = 140, int lines = 1)
    {
        // Height added per line after the first: three lines add 56.
        const float LineHeight = 28;
        var caret = Block(Palette.Cyan).Named("Caret").Sized(2, 22).At(Anchor.BottomLeft);
        // Has to follow At, which sets the pivot to the anchor. At a height of 22, the caret
        // reaches 4.4 below its position.
        caret.Rect.Pivot = new Vector2(0, 0.2f);
        // The caret is a child of the text and so shares its coordinates. The empty key adds no
        // translation, leaving the text to code.
        var display = Paragraph().Append(caret);
        (display.Wraps, display.MinFontSize) = (lines > 1, 0);
        var placeholder = Paragraph(placeholderKey).Named("Placeholder").Colored(Palette.Quiet.WithAlpha(0.7f));
        var focus = Shape(Skins.Marker with { Cut = Skins.Well.Cut }).Named("Focus");
        var field = new UiField
        {
            Display = display,
            Placeholder = placeholder.Owner,
            FocusMark = focus.Owner,
            Caret = caret.Rect,
            MaxLength = maxLength,
        };
        // The focus mark stays outside the clipped view, which would otherwise cut it at the
        // inset.
        return Node(name, field, Group("View", placeholder, display).Fill((14, 8)).Clipped(), focus)
            .Skinned(Skins.Well)
            .Sized(height: ControlHeight + (lines - 1) * LineHeight)
            .Grow();
    }

    /// <summary>
    /// Builds one row of the open list. The choice is baked into its colours here, so a row does
    /// not follow a later change by itself.
    /// </summary>
    static SceneObject DropdownOption(string text, bool isChosen)
    {
        var caption = Readout(text).Colored(isChosen ? Palette.Cyan : Palette.Text).Grow();
        var skin = new PanelSkin(isChosen ? Skins.Selected.Fill : Palette.Panel, Cut: 6);
        return Face("Option", skin, Tinting.Light, caption).Colored(Color.Black).Padded((8, 0)).Sized(height: 38).Owner;
    }
}
