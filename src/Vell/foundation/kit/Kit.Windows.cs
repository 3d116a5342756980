namespace Vell;

public static partial class Kit
{
    const float WindowPadding = 28;
    const float MessageWindowWidth = 600;

    /// <summary>A hidden window, as tall as its column of contents, over a dimmed screen. Finish it with <see cref="Wire"/>.</summary>
    public static PopupDraft Popup(string name, float width, params IEnumerable<Component> contents) =>
        Popup(name, (width, 0), contents);

    /// <summary>A window of a fixed size, in which something may grow.</summary>
    public static PopupDraft Popup(
        string name,
        (float Width, float Height) size,
        params IEnumerable<Component> contents
    )
    {
        var content = Column(contents).Named("Content").Gap(Margin).Padded((WindowPadding, 24));
        var frame = Group("Frame", content).Skinned(Skins.Window).Sized(size.Width, size.Height).At(Anchor.Center);
        frame.SizedBy = content.Rect;
        var blocker = new UiImage { Color = Palette.Backdrop.WithAlpha(0.7f), IsHitTarget = true };
        return new PopupDraft(Overlay(name, Order.Popup, frame).With(blocker).Hidden().Owner, frame, content.Owner);
    }

    /// <summary>Puts a window component in charge of a popup. Activating its object opens it, in front of all others.</summary>
    public static T Wire<T>(this PopupDraft popup, T window)
        where T : ActivateWindow
    {
        (window._WindowRect, window._DispGroup) = (popup.Frame, popup.Content);
        return popup.Root.Add(window);
    }

    /// <summary>Asks yes or no, with the buttons OK and Cancel.</summary>
    public static CommonCheckWindow Confirm(
        string name,
        string titleKey,
        Component message,
        Accent accent = Accent.Main
    ) =>
        Question(name, titleKey, message, accent, out var ok, out var cancel)
            .Wire(new CommonCheckWindow { _OkButton = ok, _CancelButton = cancel });

    /// <summary>
    /// The popup of <see cref="Confirm"/>, for any window class that asks yes or no. Where yes gives something up
    /// (<see cref="Accent.Danger"/>), no is the main button.
    /// </summary>
    public static PopupDraft Question(
        string name,
        string titleKey,
        Component message,
        Accent accent,
        out FixedButton ok,
        out FixedButton cancel
    ) =>
        MessagePopup(
            name,
            titleKey,
            message,
            cancel = accent == Accent.Danger ? SafeAnswer("Cancel", "Btn_No") : CancelButton("Cancel", "Btn_No"),
            ok = Button("OK", "Btn_Yes", accent)
        );

    /// <summary>Says something, with the button Close.</summary>
    public static CommonActivateWindow Notice(string name, string titleKey, Component message)
    {
        var close = DismissButton();
        return MessagePopup(name, titleKey, message, close).Wire(new CommonActivateWindow { _CloseButton = close });
    }

    /// <summary>
    /// Marks a window that comes up by itself, not at the player's click: its buttons wait a moment before they take
    /// a press, so that one meant for what was in front cannot close it unread.
    /// </summary>
    /// <param name="answers">The buttons that wait; by default every button of the window.</param>
    public static T ComesByItself<T>(
        this T window,
        IReadOnlyList<Component>? answers = null,
        float secondsToRead = ReadingTime.DefaultSeconds
    )
        where T : Component
    {
        window.Owner.Add(new ReadingTime { Seconds = secondsToRead, Answers = answers });
        return window;
    }

    /// <summary>
    /// The hidden window "NotBoughtSilver" or "NotBoughtGold": a purchase whose write failed was refused, and nothing
    /// was paid.
    /// </summary>
    public static CommonActivateWindow NotBought(Coin coin)
    {
        var words = Paragraph("Txt_NotBought");
        return Notice($"NotBought{coin}", "Txt_NotBought_Title", words.With(new RefusalWords { Text = words }));
    }

    public static FixedButton CornerClose(string name = "Close") =>
        Card(
                new FixedButton { SeType = EnumSeType.ButtonTapCancel },
                name,
                Readout("×", 22).Colored(Palette.Quiet).Aligned(Anchor.Center).Fill()
            )
            .Sized(40, 36);

    public static FixedButton CloseButton(string name = "Close") => CancelButton(name, "Btn_Kit_Close");

    /// <summary>The one answer of a message, and so its main button: Enter presses it, as Escape does.</summary>
    public static FixedButton DismissButton(string name = "Close") => CloseButton(name).OnKey(Key.Return);

    /// <summary>Asks about a cost. It is shown as soon as it is in a scene, and destroys itself with the answer.</summary>
    public static CheckWindow CostCheck(string name)
    {
        var popup = Popup(
            name,
            MessageWindowWidth,
            Title("").As(out var title),
            Paragraph().As(out var check),
            Row(Readout().Colored(Palette.Amber).Grow().As(out var cost), Readout().As(out var money)),
            Buttons(CancelButton("No", "Btn_No").As(out var no), Button("Yes", "Btn_Yes", Accent.Main).As(out var yes))
        );
        popup.Root.SetActive(true);
        return popup.Root.Add(
            new CheckWindow
            {
                YesButton = yes.Owner,
                NoButton = no.Owner,
                TitleText = title.Caption,
                CostText = cost,
                MoneyText = money,
                CheckText = check,
                YesText = yes.Caption,
                NoText = no.Caption,
            }
        );
    }

    static PopupDraft MessagePopup(string name, string titleKey, Component message, params Component[] answers) =>
        Popup(name, MessageWindowWidth, Title(titleKey), message, Space(1), Buttons(answers));
}

/// <summary>A popup that has no window component yet, and so cannot be put on a screen by mistake.</summary>
public sealed record PopupDraft(SceneObject Root, UiRect Frame, SceneObject Content);
