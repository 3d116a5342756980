namespace Vell;

public static partial class Kit
{
    public const float HeaderHeight = 56;

    /// <summary>How canvases lie on each other. Among equals, the one shown last is in front.</summary>
    public static class Order
    {
        public const int Blindfold = -10;
        public const int Screen = 0;
        public const int Popup = 100;
        public const int Dropdown = 200;
        public const int Drag = 300;
        public const int Fade = 400;

        /// <summary>A notice that something the player relies on went wrong, which nothing may hide.</summary>
        public const int Notice = 500;
    }

    /// <summary>A canvas, ready to be a root of a scene. Later layers lie in front.</summary>
    public static SceneObject Screen(params IEnumerable<Component> layers) =>
        Overlay("Screen", Order.Screen, layers).Owner;

    /// <summary>A canvas of its own order. It may be a root of a scene or hang anywhere in a screen.</summary>
    public static UiCanvas Overlay(string name, int order, params IEnumerable<Component> layers) =>
        Node(name, new UiCanvas { Order = order }, layers).Fill();

    /// <summary>The opaque background of a menu that shows no world.</summary>
    public static UiImage MenuBackdrop() => Shape(new BackdropSkin()).Named("Backdrop");

    /// <summary>The bar across the top, with the screen's name and, at its right, the wallet, the home button or the like.</summary>
    public static UiRow Header(string titleKey, params IEnumerable<Component> trailing) =>
        Row([Block(Palette.Cyan).Sized(4, 24), Label(titleKey, 24).Named("TitleText").Grow(), .. trailing])
            .Named("Header")
            .Padded(new Insets(Left: PanelPadding, Right: 8))
            .Skinned(Skins.Panel)
            .Dock(Anchor.Top, HeaderHeight, Margin);

    /// <summary>The row that fills the screen below the header. Give each child a width, or let it grow.</summary>
    public static UiRow Body(params IEnumerable<Component> columns) =>
        Row(columns).Named("Body").Gap(Margin).Fill(new Insets(Margin, HeaderHeight + 2 * Margin, Margin, Margin));

    /// <summary>The header's way back, which Escape presses too. The screen listens to its clicks.</summary>
    public static FixedButton HomeButton(string name = "HomeButton", string key = "Btn_Kit_Home") =>
        Button(new FixedButton { SeType = EnumSeType.ButtonTapCancel }, name, key)
            .Sized(height: 40)
            .Padded(new Insets(Left: 10, Right: Margin))
            .ShowsEscape();

    /// <summary>
    /// The header's way straight to the hub, for a screen inside another, whose back button and Escape lead one step
    /// back instead.
    /// </summary>
    public static FixedButton HubButton(string name = "HomeButton") => Button(name, "Txt_Hub_Title").Sized(120, 40);

    /// <summary>A panel over everything that fades the screen. It never stops the pointer.</summary>
    public static FadePanel Fade(bool startsCovered = false) =>
        Overlay("Fade", Order.Fade)
            .With(new UiImage { Color = Palette.Backdrop.WithAlpha(startsCovered ? 1 : 0) })
            .Owner.Add(new FadePanel { DefaultColor = Palette.Backdrop });

    /// <summary>The caption of a boost, hidden until it bursts.</summary>
    public static BoostTextEffect BoostCaption(string key)
    {
        const float Size = 56;
        var steady = Label(key, Size).Colored(Palette.Cyan).Shadowed().At(Anchor.Center, y: 120);
        var bursting = Label(key, Size).At(Anchor.Center, y: 120);
        return Node("BoostCaption", new BoostTextEffect { _FixText = steady, _ScaleText = bursting }, steady, bursting)
            .Hidden();
    }
}
