using static Vell.Kit;

namespace Vell;

/// <summary>The windows of a run, all hidden at first. The run controller shows each while its flag is set.</summary>
sealed record RunWindows(
    SceneObject Items,
    SceneObject Ammo,
    SceneObject Retire,
    SceneObject GameOver,
    SceneObject Rest,
    SceneObject GamePadMenu,
    SceneObject Help,
    SceneObject UnlockTrigger,
    BossFloorWarnintWindow BossWarning
)
{
    public static RunWindows Build(RunScreen screen)
    {
        screen.Add(Node("Messages", new ChangeParameterMessage()));
        screen.Add(Popup("BoostWindow", 400).Wire(new CheckBoostWindow()));
        return new(
            Items: screen.Add(Group("ItemWindow").Hidden()).Owner,
            Ammo: screen.Add(Popup("AmmoWindow", 400).Wire(new AmmoWindow())).Owner,
            Retire: screen.Add(Group("RetireWindow").Hidden()).Owner,
            GameOver: screen.Add(Group("GameOverWindow").Hidden()).Owner,
            Rest: screen.Add(Group("RestWindow").Hidden()).Owner,
            GamePadMenu: screen.Add(Group("GamePadWindow").Hidden()).Owner,
            Help: screen.Add(Popup("HelpWindow", 400).Wire(new InGameHelpWindow())).Owner,
            UnlockTrigger: screen.Add(Group("UnlockTriggerWindow").Hidden()).Owner,
            BossWarning: screen.Add(Popup("BossWarning", 400).Wire(new BossFloorWarnintWindow()))
        );
    }

    public static void Bind(Bindings bind) =>
        bind.FromScene<AmmoWindow>().FromScene<ChangeParameterMessage>().FromScene<CheckBoostWindow>();
}
