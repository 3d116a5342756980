namespace Vell;

/// <summary>Keeps a machine's stand in the hangar where its picture lies on the carousel: smaller means farther back.</summary>
public sealed class CarouselStand : DisposeBase
{
    const float FarthestBack = 7.5f;
    const float WorldPerCanvasUnit = 0.0088f;

    /// <summary>Below this share of the full size the stand shrinks away as well.</summary>
    const float VanishingShare = 0.45f;

    public required UiRect Picture { get; init; }
    public required float FullSize { get; init; }
    public required SceneObject Body { get; init; }

    protected override void OnCreate() => this.AfterEachFrame(Follow);

    void Follow()
    {
        var share = Picture.SizeDelta.X / FullSize;
        Body.SetActive(share > 0);
        Transform.LocalPosition = new Vector3(
            Picture.AnchoredPosition.X * WorldPerCanvasUnit,
            0,
            FarthestBack * (1 - share)
        );
        Transform.LocalScale = new Vector3(Math.Clamp(share / VanishingShare, 0.01f, 1));
    }
}
