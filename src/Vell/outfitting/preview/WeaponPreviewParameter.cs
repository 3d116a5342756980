namespace Vell;

/// <summary>What the preview window and the preview scene share, since neither knows the other.</summary>
public sealed class WeaponPreviewParameter
{
    readonly ReactiveProperty<EnumItemId> _Id = new();
    readonly Subject<bool> _start = new();
    readonly Subject<bool> _stop = new();
    readonly Texture _picture = Texture.RenderTarget(1280, 640);

    public static Subject<bool> PreviewStartEvent => Shared._start;
    public static Subject<bool> PreviewStopEvent => Shared._stop;
    public static Observable<EnumItemId> ChangeIdEvent => Shared._Id;

    /// <summary>The scene's camera draws into this, and the window shows it.</summary>
    public static Texture Picture => Shared._picture;

    public static EnumItemId PreviewId
    {
        get => Shared._Id.Value;
        set => Shared._Id.Value = value;
    }

    static WeaponPreviewParameter Shared => Game.Current.Singleton(static () => new WeaponPreviewParameter());
}
