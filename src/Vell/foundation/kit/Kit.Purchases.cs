namespace Vell;

public static partial class Kit
{
    /// <summary>A popup that asks whether to pay a price, with the buttons Yes, No and Cross.</summary>
    public static PopupDraft PriceQuestion(
        string name,
        out UiText price,
        out FixedButton yes,
        out FixedButton no,
        out FixedButton cross
    ) =>
        Popup(
            name,
            width: 560,
            Title("Txt_Purchase_Title", cross = CornerClose("Cross")),
            price = Paragraph(size: 20).Named("Price"),
            Space(1),
            Buttons(no = CancelButton("No", "Btn_No"), yes = Button("Yes", "Btn_Yes", Accent.Main))
        );

    /// <summary>An item's icon beside a text, both filled in by code.</summary>
    public static UiRow ItemLine(out UiImage icon, out UiText text) =>
        Row(icon = Picture().Sized(64, 64), text = Readout(size: 20).Grow())
            .Gap(Margin)
            .Padded((Margin, 12))
            .Skinned(Skins.Well);
}
