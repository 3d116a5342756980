/*
 * Build adds every window to the run's screen and returns those that the run controller switches
 * by flag, while Bind registers window types to be looked up in the scene. The confirmation and
 * level-up windows are left out of the record, because the windows that open them receive them as
 * arguments.
 */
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
    public static RunWindows Build(RunScreen screen, HudButtons hud)
    {
        // These three results are dropped, so code that needs such a window has to find it through
        // the scene.
        screen.Add(ChangeParameterMessage.Build());
        screen.Add(WeaponLayouts.QuickSelector());
        screen.Add(ItemLayouts.UseConfirmation());
        // These must exist before the record is built, since the item and ammo layouts take them
        // as arguments.
        var levelUp = screen.Add(LevelUpLayouts.LevelUp());
        var boost = screen.Add(ItemLayouts.BoostConfirmation());
        var trashItem = screen.Add(ItemLayouts.TrashConfirmation());
        var trashAmmo = screen.Add(WeaponLayouts.TrashConfirmation());
        return new(
            Items: screen.Add(ItemLayouts.Items(boost, trashItem, levelUp)).Owner,
            Ammo: screen.Add(WeaponLayouts.Ammo(trashAmmo)).Owner,
            Retire: screen.Add(PromptLayouts.Retire()).Owner,
            GameOver: screen.Add(GameOverLayout.Build()).Owner,
            Rest: screen.Add(RestLayouts.Rest()).Owner,
            GamePadMenu: screen.Add(PromptLayouts.GamePadMenu(hud)).Owner,
            Help: screen.Add(PromptLayouts.Help()).Owner,
            UnlockTrigger: screen.Add(PromptLayouts.UnlockTrigger()).Owner,
            BossWarning: screen.Add(PromptLayouts.BossWarning())
        );
    }

    public static void Bind(Bindings bind) =>
        bind.FromScene<AmmoWindow>()
            .FromScene<ChangeParameterMessage>()
            .FromScene<CheckBoostWindow>()
            .FromScene<CheckItemUseWindow>()
            .FromScene<LevelUpItemWindow>()
            .FromScene<QuickSelectorWindow>();
}
