using static Vell.Kit;

namespace Vell;

/// <summary>The window of the shop that stands on some floors.</summary>
static class RunShop
{
    /// <returns>The hidden window, which the run controller shows while <c>DispShopWindow</c> is set.</returns>
    public static SceneObject Build(RunScreen screen) => screen.Add(Group("TowerShopWindow").Hidden()).Owner;
}
