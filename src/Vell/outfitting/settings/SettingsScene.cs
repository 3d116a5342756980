/*
 * Builds the settings screen as one tree of widgets and hands the parts that need behaviour to a
 * Settings component. Each line of the game panel pairs a label with a control that carries a
 * SettingsBase widget, tagged with its EnumSettingsType. Those widgets speak in plain numbers: a
 * slider gives its step, a radio group the number of the enum member, and the language dropdown
 * the position of the option, so reordering the two languages changes what a number stands for.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "Settings".</summary>
static class SettingsScene
{
    public const string Name = "Settings";

    /// <summary>
    /// Sets both the end of the sliders and the digit skins. SettingsGage uses the slider's value
    /// as an index into those skins, so at step 10 it reads entry 10 and needs eleven of them,
    /// counting from 0.
    /// </summary>
    const int LoudestStep = 10;
    const float LabelWidth = 170;

    public static SceneObject[] Build()
    {
        // The out variables inside the tree catch each control where it is placed, so the wiring
        // below works on the very objects on the screen.
        var screen = Screen(
            MenuBackdrop(),
            Header("Txt_Settings", HomeButton().As(out var home)),
            Body(
                Panel(
                        Title("Txt_Settings_Game"),
                        Line("Txt_Settings_Language", Languages()),
                        Line("Txt_Settings_Music", Volume("Music", EnumSettingsType.Sound_BGM, out var music)),
                        Line("Txt_Settings_Effects", Volume("Effects", EnumSettingsType.Sound_SE, out var effects)),
                        Line(
                            "Txt_Settings_Quality",
                            Choice(
                                EnumSettingsType.Quality,
                                EnumQualitySetting.Low,
                                EnumQualitySetting.Middle,
                                EnumQualitySetting.High
                            )
                        ),
                        Line(
                            "Txt_Settings_Control",
                            Choice(
                                EnumSettingsType.Control,
                                EnumMoveMode.FreeMove,
                                EnumMoveMode.ScreenSlideOcta,
                                EnumMoveMode.VirtualPadOcta
                            )
                        ),
                        Paragraph("Txt_Settings_ControlHint", 15).Colored(Palette.Quiet),
                        Spacer(),
                        Rule(),
                        Note("Txt_Settings_Applies")
                    )
                    .Gap(20)
                    .Grow(),
                Column(
                        Panel(
                            Title("Txt_Settings_Online"),
                            Note("Txt_Settings_Name"),
                            Field("ScoreName", maxLength: LongestScoreName).As(out var name),
                            SignInWindows.Control(),
                            Row(
                                Readout(size: 16).Colored(Palette.Quiet).Grow().As(out var friends),
                                Button("Friends", "Txt_FriendManager").As(out var editFriends)
                            )
                        ),
                        Panel(
                                Title("Txt_Settings_More"),
                                Button("KeyConfig", "Btn_Settings_Pad").As(out var keyConfig),
                                Row(
                                    Button("SoundTrack", "Txt_SoundTrack").Grow().As(out var soundTrack),
                                    Button("Inquiry", "Btn_Settings_Inquiry").Grow().As(out var inquiry)
                                )
                            )
                            .Grow()
                    )
                    .Gap(Margin)
                    .Sized(480)
            ),
            Confirm("CheckInquiry", "Btn_Settings_Inquiry", Paragraph("Txt_Settings_Inquiry")).As(out var checkInquiry)
        );
        // Settings is added only after the tree is complete, because its properties take controls
        // from all over it, the inquiry window included.
        var settings = screen.Add(
            new Settings
            {
                _HomeButton = home,
                _SoundTrackButton = soundTrack,
                _KeyConfigButton = keyConfig,
                _InquiryButton = inquiry,
                _EditFriendButton = editFriends,
                _FriendNumText = friends,
                _ScoreNameField = name,
                _CheckInquiriesWindow = checkInquiry,
            }
        );
        // The volume follows Changed, which also comes during a drag. The widget's own Edited
        // waits until the pointer lets go, so listening to that alone would leave the player
        // dragging without hearing the effect.
        settings.Listen(music.Changed, _ => settings.ChangeBgmVolume());
        settings.Listen(effects.Changed, _ => settings.ChangeSeVolume());
        return [screen.With(new SettingsInstaller(), new TotalPlayTimeCounter())];
    }

    /// <summary>
    /// The fixed label width makes the controls of all lines start at the same place, whatever the
    /// length of the translated label.
    /// </summary>
    static UiRow Line(string key, Component widget) => Row(Label(key).Sized(LabelWidth), widget.Grow());

    // Each language is named in itself, so that anybody can find their own.
    static UiDropdown Languages() =>
        Dropdown("Language")
            .With(
                new SettingsDropdown
                {
                    SettingsType = EnumSettingsType.Language,
                    OptionDataList = [new("日本語"), new("English")],
                }
            );

    /// <summary>
    /// The slider goes out to the caller as well as into the SettingsGage, so that Build can listen
    /// to its changes. The small image beside it shows the current step as a digit skin, which
    /// SettingsGage picks anew in every frame.
    /// </summary>
    static UiRow Volume(string name, EnumSettingsType type, out UiSlider slider) =>
        Row(slider = Slider(name, 0, LoudestStep), Shape(UiSkin.None, Palette.Cyan).Sized(44, 24).As(out var step))
            .With(
                new SettingsGage
                {
                    SettingsType = type,
                    GageObject = slider,
                    ValueImage = step,
                    ValueTextures = DigitSkin.UpTo(LoudestStep),
                }
            );

    /// <summary>
    /// Makes one radio button for each value, in the order given. The member's name forms the text
    /// key and its number becomes the button's index: EnumQualitySetting.Low looks up
    /// "Btn_Settings_Low". Renaming a member therefore needs a new text key, and renumbering one
    /// changes the value that the setting gives back.
    /// </summary>
    static UiRow Choice<T>(EnumSettingsType type, params T[] values)
        where T : struct, Enum
    {
        // The list is made once here. Left as a lazy query, it would build a new set of buttons on
        // each pass, and the row would show other buttons than those the widget listens to.
        var buttons = values
            .Select(value => Radio($"{value}", Convert.ToInt32(value), $"Btn_Settings_{value}").Grow())
            .ToList();
        return Row(buttons).Gap(8).With(new SettingsRadioButton { SettingsType = type, Buttons = buttons });
    }
}
