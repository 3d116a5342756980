/*
 * On each click of its owner, writes the shadow rectangle's anchors and offsets to the log as they
 * stand at that moment, so every entry shows the current layout.
 */
namespace Vell;

/// <summary>Logs the layout of its shadow on each click.</summary>
public sealed class PushButton : DisposeBase
{
    public Vector2 UnPushOffset { get; init; } = new(-8, -8);
    public Vector2 PushOffset { get; init; } = new(-5, -5);
    public required UiRect ShadowImage { get; init; }

    protected override void OnCreate() => Listen(Owner.Pointer.Click, _ => LogShadow());

    void LogShadow() =>
        Log.Info(
            $"anchorMax:{ShadowImage.AnchorMax}anchorMin:{ShadowImage.AnchorMin}"
                + $"offsetMax:{ShadowImage.OffsetMax}offsetMin:{ShadowImage.OffsetMin}"
        );
}
