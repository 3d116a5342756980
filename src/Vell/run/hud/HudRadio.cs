/*
 * Lays out two speakers in one panel: the pilot's row, and the officer's column with its practice
 * time and line buttons. Just the pilot's part is visible at first; Pilot and Officer are the
 * objects to switch when the speaker changes. The class itself sets no speech and handles no
 * button, but exposes the texts, faces and buttons for other code to drive.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The panel at the bottom left in which the pilot talks, or in the tutorial the officer.</summary>
sealed class HudRadio
{
    const float Padding = 12;
    const float FaceSize = 80;
    const float OfficerTextWidth = 328;
    const float LineButtonHeight = 36;

    public HudRadio(UiRect area)
    {
        // Face 80, three paddings 36 and speech 188 add up to 304, the width of the status panels
        // above.
        var pilot = Row(Frame(Face), Speech.Sized(HudStatus.PanelWidth - FaceSize - 3 * Padding, FaceSize))
            .PassThrough();
        // Face and text take 80 + 328 here, so the officer's part is wider than the pilot's.
        var officer = Column(
            Row(Frame(OfficerIcon), OfficerSpeech.Sized(OfficerTextWidth, 112)).Aligned(Anchor.TopLeft),
            Row(PracticeTime.Grow(), PreviousLine, NextLine).Gap(8).Sized(height: LineButtonHeight)
        );
        (Pilot, Officer) = (pilot.Owner, officer.Gap(4).Hidden().Owner);

        var panel = new UiImage { Skin = Skins.Panel };
        area.Append(
            Column(pilot, officer).Named("Radio").Padded(Padding).With(panel).At(Anchor.BottomLeft, Margin, Margin)
        );
    }

    public SceneObject Pilot { get; }
    public UiImage Face { get; } = Picture(Portraits.Calm);
    public UiText Speech { get; } = Paragraph(size: 16).Aligned(Anchor.Left);

    public SceneObject Officer { get; }
    public SelectImage OfficerIcon { get; } =
        Picture()
            .Owner.Add(
                new SelectImage
                {
                    _Sprites =
                    [
                        Portraits.OfficerSpeaking,
                        Portraits.OfficerStern,
                        Portraits.OfficerPleased,
                        Portraits.Alarmed,
                    ],
                }
            );
    public UiText OfficerSpeech { get; } = Paragraph(size: 17);
    public UiText PracticeTime { get; } = Readout(size: 16).Colored(Palette.Quiet);
    public FixedButton PreviousLine { get; } = Button("PrevLine", "Btn_Run_PrevLine").Sized(88, LineButtonHeight);
    public FixedButton NextLine { get; } =
        Button("NextLine", "Btn_Run_NextLine", Accent.Main).Sized(88, LineButtonHeight);

    /// <summary>
    /// The face comes after the well and so is drawn over it; the inset of 3 leaves the well
    /// showing as a rim.
    /// </summary>
    static UiRect Frame(Component face) =>
        Group("Portrait", Shape(Skins.Well with { TopFill = Color.Hex(0x1a3358) }), face.Fill(3))
            .Sized(FaceSize, FaceSize);
}
