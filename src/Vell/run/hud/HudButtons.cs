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

    // A key reaches its button only where the mouse could, except rapid time, which the world obeys under any window.
    public FixedButton Quit { get; } = Keyed(Button("QuitButton", "Btn_Run_Quit"), "Esc").OnKey(Key.Escape);
    public FixedButton Items { get; } = Keyed(Button("ItemButton", "Btn_Run_Items"), "E").OnKey(Key.E);
    public FixedButton Ammo { get; } = Keyed(Button("AmmoButton", "Btn_Run_Ammo"), "Q").OnKey(Key.Q);
    public ToggleButton ShotLock { get; } = Keyed(Toggle("ShotLockButton", "Btn_Run_ShotLock"), "L").OnKey(Key.L);
    public MomentaryButton RapidTime { get; } =
        Keyed(BuildRapidTime(), "Shift").OnKeyUnderWindows(Key.LeftShift, Key.RightShift);

    static T Keyed<T>(T button, string keyName)
        where T : Component => button.Sized(Width, Height).Padded(new Insets(Left: 12, Right: 6)).Hint(keyName);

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
