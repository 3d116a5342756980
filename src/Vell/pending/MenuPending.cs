/*
 * Supplies a machine model, a help popup and the result values of a video. One Model instance
 * serves every machine type, so a change to it would show on all of them.
 */
namespace Vell;

static class HubPending
{
    static readonly Model StandIn = new(m => m.Box(Paints.Steel, (.6, .8, .6), (0, .4, 0), bevel: .1));

    public enum VideoResult
    {
        Failed,
        Skipped,
        Finished,
    }

    public static Model Machine(EnumMachineType kind) => StandIn;

    public static SceneObject HelpWindow() =>
        Kit.Popup("HelpWindow", 600).Wire(new CommonActivateWindow { _CloseButton = Kit.CloseButton() }).Owner;

    public static bool IsReady() => false;

    public static void Show(Action<VideoResult> ended) { }
}
