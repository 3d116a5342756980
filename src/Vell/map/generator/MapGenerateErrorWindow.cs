using static System.FormattableString;
using static Vell.Kit;

namespace Vell;

/// <summary>Shows the report of a map that could not be built as a QR code, and offers the way back to the hub.</summary>
public sealed class MapGenerateErrorWindow : DisposeBase
{
    const int QrSize = 256;

    /// <summary>More would fit the code, but its modules would be too fine to scan at this size.</summary>
    const int QrBytes = 500;

    readonly ReactiveProperty<string> _ErrorMsg = new("");

    Texture? QrCode;

    public required UiImage QrImage { get; init; }
    public required FixedButton SaveQrButton { get; init; }
    public required FixedButton GoHomeButton { get; init; }

    /// <summary>Says whether the picture was saved.</summary>
    public required UiText Status { get; init; }

    public string ErrorMsg
    {
        get => _ErrorMsg.Value;
        set => _ErrorMsg.Value = value;
    }

    /// <summary>The hidden window, on a canvas of its own in front of everything.</summary>
    public static SceneObject Build()
    {
        var popup = Popup(
            nameof(MapGenerateErrorWindow),
            width: 720,
            Title("Txt_MapError_Title"),
            Row(
                    Picture().Sized(QrSize, QrSize).As(out var qr),
                    Column(Paragraph("Txt_MapError_Explain"), Paragraph().Colored(Palette.Quiet).As(out var status))
                        .Grow()
                )
                .Gap(24),
            Buttons(
                Button("SaveQrButton", "Btn_MapError_Save").As(out var save),
                Button("GoHomeButton", "Btn_MapError_Home", Accent.Main).ShowsEscape().As(out var home)
            )
        );

        // A failed build leaves the screen faded out, and this must still be seen.
        popup.Root.Require<UiCanvas>().Order = Order.Fade + 1;
        return popup
            .Root.With(new ReadingTime())
            .With(
                new MapGenerateErrorWindow
                {
                    QrImage = qr,
                    SaveQrButton = save,
                    GoHomeButton = home,
                    Status = status,
                }
            );
    }

    protected override void OnCreate()
    {
        Listen(_ErrorMsg.Skip(1), ShowReport);
        Listen(SaveQrButton.ClickEvent, _ => SaveQr());
        Listen(GoHomeButton.ClickEvent, _ => StartSequence(SceneLoader.LoadScene("CharacterSelect")));
    }

    void ShowReport(string report)
    {
        Log.Error(report);
        QrImage.Texture = QrCode = QRCodeHelper.Create(QRCodeHelper.Fit(report, QrBytes), QrSize);
    }

    void SaveQr()
    {
        if (QrCode == null)
            return;

        var name = Invariant($"{Time.LocalNow:yyyyMMddHHmmss}.png");
        try
        {
            Game.Current.Files.Replace(name, QrCode.EncodePng());
            Status.Text = LanguageManager.GetText("Txt_MapError_Saved", name);
        }
        catch (Exception fault) when (DataFiles.IsFileError(fault))
        {
            Log.Error($"The error report's picture could not be saved: {fault.Message}");
            Status.Text = LanguageManager.GetText("Txt_MapError_NotSaved");
        }
    }
}
