using static Vell.Kit;

namespace Vell;

/// <summary>The buttons along the right edge, above the weapons, each with its key.</summary>
sealed class HudButtons
{
    const float Width = 104;
    const float Height = 48;

    public HudButtons(RunScreen screen)
    {
        screen.Menu.Append(Quit.At(Anchor.TopRight, Margin, Margin));
        screen.Weapons.Append(
            Column(Items, Ammo, ShotLock, RapidTime).Named("Buttons").Gap(8).At(Anchor.TopRight, Margin)
        );
    }

    public FixedButton Quit { get; } = Keyed(Button("QuitButton", "Btn_Run_Quit"), "Esc", Key.Escape);
    public FixedButton Items { get; } = Keyed(Button("ItemButton", "Btn_Run_Items"), "E", Key.E);
    public FixedButton Ammo { get; } = Keyed(Button("AmmoButton", "Btn_Run_Ammo"), "Q", Key.Q);
    public ToggleButton ShotLock { get; } = Keyed(Toggle("ShotLockButton", "Btn_Run_ShotLock"), "L", Key.L);
    public MomentaryButton RapidTime { get; } = Keyed(BuildRapidTime(), "Shift", Key.LeftShift, Key.RightShift);

    static T Keyed<T>(T button, string keyName, params Key[] keys)
        where T : Component =>
        button.Sized(Width, Height).Padded(new Insets(Left: 12, Right: 6)).OnKey(keys).Hint(keyName);

    static MomentaryButton BuildRapidTime() =>
        Row(Label("Btn_Run_RapidTime").Aligned(Anchor.Center).Grow())
            .Named("RapidTimeButton")
            .With(
                new UiImage
                {
                    Skin = Skins.Button,
                    Tinting = Tinting.Light,
                    Color = Color.Black,
                    IsHitTarget = true,
                }
            )
            .Owner.Add(new MomentaryButton());
}
