namespace Vell;

/// <summary>How much a button stands out. A screen has one main button at most.</summary>
public enum Accent
{
    Plain,
    Main,
    Danger,
    Price,
}

public static partial class Kit
{
    public const float ButtonHeight = 52;
    public const float ControlHeight = 44;

    const float MarkerOutset = 3;
    const float AnswerWidth = 176;

    /// <summary>A button, whose clicks carry its name. With the empty key, code writes its caption.</summary>
    public static FixedButton Button(string name, string key, Accent accent = Accent.Plain) =>
        Button(new FixedButton(), name, key, accent);

    /// <summary>A button of a class of one's own. Enter presses the main button of a window or screen.</summary>
    public static T Button<T>(T button, string name, string key, Accent accent = Accent.Plain)
        where T : FixedButton
    {
        var made = Card(button, name, CaptionOf(key)).Padded((Margin, 0)).Sized(height: ButtonHeight).Dressed(accent);
        return accent == Accent.Main ? made.OnKey(Key.Return) : made;
    }

    /// <summary>
    /// A button that is the main one of its window only while a rule holds, as a way out that is the one way on when
    /// nothing else is offered: then it is filled and Enter presses it, and otherwise it is plain.
    /// </summary>
    public static T MainWhile<T>(this T button, Func<bool> isMain)
        where T : FixedButton => button.With(new ChangingAccent { IsMain = isMain }).OnKey(isMain, Key.Return);

    /// <summary>A button's look for its accent: its face and the colour of its caption.</summary>
    public static T Dressed<T>(this T button, Accent accent)
        where T : FixedButton
    {
        var (skin, ink) = accent switch
        {
            Accent.Main => (Skins.MainButton, Palette.Backdrop),
            Accent.Danger => (Skins.Accented(Palette.Red), Color.Lerp(Palette.Red, Palette.Text, 0.35f)),
            Accent.Price => (Skins.Accented(Palette.Amber), Palette.Amber),
            _ => (Skins.Button, Palette.Text),
        };
        button.Owner.Require<UiImage>().Skin = skin;
        button.Owner.Children.Single(child => child.Name == "Caption").Require<UiText>().Color = ink;
        return button;
    }

    /// <summary>A way out that Escape presses, showing its key at its left, as the header's way back does.</summary>
    public static T ShowsEscape<T>(this T button)
        where T : FixedButton
    {
        button.Gap(10).Append(KeyCap("Esc").PassThrough().As(out var cap));
        cap.Owner.SiblingIndex = 0;
        return button.OnKey(Key.Escape);
    }

    /// <summary>A button that leaves or refuses: it has the cancel sound, and Escape presses it.</summary>
    public static FixedButton CancelButton(string name, string key) =>
        Button(new FixedButton { SeType = EnumSeType.ButtonTapCancel }, name, key).OnKey(Key.Escape);

    /// <summary>
    /// The safe answer of a question whose other answer gives something up, such as a run or an item: it leaves or
    /// refuses as <see cref="CancelButton"/> does, and is the main button, so that Enter takes it too.
    /// </summary>
    public static FixedButton SafeAnswer(string name, string key) =>
        Button(new FixedButton { SeType = EnumSeType.ButtonTapCancel }, name, key, Accent.Main).OnKey(Key.Escape);

    /// <summary>A square button that shows a shape, such as <see cref="Skins.ArrowLeft"/>.</summary>
    public static FixedButton IconButton(string name, UiSkin icon, float size = ControlHeight) =>
        Card(name, Shape(icon, Palette.Cyan).Sized(size * 0.36f, size * 0.36f).At(Anchor.Center)).Sized(size, size);

    /// <summary>A button that holds a row of anything: a list entry, a large tile.</summary>
    public static FixedButton Card(string name, params IEnumerable<Component> contents) =>
        Card(new FixedButton(), name, contents);

    public static T Card<T>(T button, string name, params IEnumerable<Component> contents)
        where T : FixedButton
    {
        var marker = Marker();
        Face(name, Skins.Button, Tinting.Light, [.. contents, marker]).Padded((Margin, 8)).With(button);
        button._SelectedImage = marker.Owner;
        return button;
    }

    /// <summary>The answers at the foot of a window: right-aligned and of generous width.</summary>
    public static UiRow Buttons(params Component[] buttons)
    {
        foreach (var button in buttons)
            button.Rect.MinWidth = AnswerWidth;
        return Row(buttons).Aligned(Anchor.Right).Named("Buttons");
    }

    /// <summary>An on/off button. The off key defaults to the on key.</summary>
    public static ToggleButton Toggle(
        string name,
        string onKey,
        string? offKey = null,
        ToggleButton.EnumClickMode mode = default
    )
    {
        var caption = CaptionOf(offKey ?? onKey);
        var toggle = ToggleCard(name, mode, caption).Padded((Margin, 0)).Sized(height: ControlHeight);
        (toggle._ButtonText, toggle._OnText, toggle._OffText) = (caption, onKey, offKey ?? onKey);
        (toggle._OnMaterial, toggle._OffMaterial) = (Palette.Cyan, Palette.Quiet);
        return toggle;
    }

    /// <summary>An on/off button that holds a row of anything.</summary>
    public static ToggleButton ToggleCard(
        string name,
        ToggleButton.EnumClickMode mode,
        params IEnumerable<Component> contents
    )
    {
        var face = Face(name, Skins.Button, Tinting.Light, contents).Colored(Color.Black).Padded((Margin, 8));
        var toggle = new ToggleButton
        {
            _ButtonImage = face,
            _OnTexture = Skins.Selected,
            _OffTexture = Skins.Button,
            _ClickMode = mode,
        };

        // The toggle dresses its selection image in its own look, so that image is clear and only carries the marker.
        toggle._SelectedImage = Block(Color.Clear).Named("Selection").Fill().Append(Marker(isShown: true)).Hidden();
        return face.Append(toggle._SelectedImage).Owner.Add(toggle);
    }

    public static RadioButton Radio(string name, int index, string key)
    {
        BlinkPattern[] patterns =
        [
            new(Color.Hex(0x355a88), 0, new RangeStructure(1, 1)),
            new(Palette.Text, 14, new RangeStructure(0.3f, 1)),
            new(Palette.Cyan, 0, new RangeStructure(1, 1)),
        ];
        return Face(name, Skins.Frame, Tinting.Multiply, CaptionOf(key))
            .Sized(height: ControlHeight)
            .With(new BlinkImage { BlinkPatterns = patterns })
            .Owner.Add(new RadioButton { Index = index });
    }

    /// <summary>A row of tabs, the first selected. Listen to the clicks of <see cref="TabGroup.ButtonList"/>.</summary>
    public static TabGroup Tabs(params IEnumerable<(string Name, string Key)> tabs)
    {
        var group = Row(tabs.Select(tab => Tab(tab.Name, tab.Key))).Gap(8).Named("Tabs").Owner.Add(new TabGroup());
        group.SelectedIndex = 0;
        return group;
    }

    /// <summary>The glowing frame around what is selected; hidden at first.</summary>
    public static UiImage Marker(bool isShown = false)
    {
        var marker = Shape(Skins.Marker).Named("Marker").Fill(-MarkerOutset);
        marker.Owner.SetActive(isShown);
        return marker;
    }

    /// <summary>Keys press it like a finger, unless something covers it.</summary>
    public static T OnKey<T>(this T item, params Key[] keys)
        where T : Component => item.With(new KeyShortcut { Keys = keys });

    /// <summary>Keys press it like a finger while a rule holds, unless something covers it.</summary>
    public static T OnKey<T>(this T item, Func<bool> when, params Key[] keys)
        where T : Component => item.With(new KeyShortcut { Keys = keys, When = when });

    /// <summary>Keys press it like a finger, also while a window covers it.</summary>
    public static T OnKeyUnderWindows<T>(this T item, params Key[] keys)
        where T : Component => item.With(new KeyShortcut { Keys = keys, ReachesUnderWindows = true });

    /// <summary>Shows a key's name on its left edge.</summary>
    public static T Hint<T>(this T item, string keyName)
        where T : Component => item.Append(EdgeKeyCap(keyName));

    /// <summary>A key's badge that juts out of the left edge of its control, this far up from the middle.</summary>
    public static UiRow EdgeKeyCap(string keyName, float y = 0)
    {
        var badge = KeyCap(keyName).At(Anchor.Left, x: 10, y: y).PassThrough();
        badge.Rect.Pivot = Anchor.Right;
        return badge;
    }

    /// <summary>A key's badge. It lies over anything that shares its parent, such as a highlight or a press.</summary>
    public static UiRow KeyCap(string keyName)
    {
        var cap = Row(Readout(keyName, SmallestFont)).Named("KeyCap").Aligned(Anchor.Center).Padded((6, 0));
        (cap.Rect.MinWidth, cap.Rect.DrawsInFront) = (24, true);
        return cap.Skinned(Skins.Button with { Cut = 4, Fill = Color.Hex(0x1f3558), TopFill = null }).Sized(height: 24);
    }

    /// <summary>A tab that stays as it is when clicked: the owner of the pages turns it on and off.</summary>
    public static ToggleButton PageTab(string name, string key) =>
        Toggle(name, key, mode: ToggleButton.EnumClickMode.ClickOnly).Sized(200);

    static TabGroupButton Tab(string name, string key) =>
        Face(
                name,
                Skins.Frame with
                {
                    Fill = Palette.Cyan.WithAlpha(0.2f),
                    Line = Palette.Cyan,
                },
                Tinting.Multiply,
                CaptionOf(key)
            )
            .Sized(height: ControlHeight)
            .Grow()
            .Owner.Add(new TabGroupButton { UnSelectColor = new Color(0.9f, 0.38f, 0.52f) });

    static UiText CaptionOf(string key) => Label(key).Named("Caption").Aligned(Anchor.Center).Grow();

    static UiImage Face(string name, UiSkin skin, Tinting tinting, params IEnumerable<Component> contents) =>
        Row(contents)
            .Named(name)
            .Padded((Margin, 0))
            .Owner.Add(
                new UiImage
                {
                    Skin = skin,
                    Tinting = tinting,
                    IsHitTarget = true,
                }
            );
}
