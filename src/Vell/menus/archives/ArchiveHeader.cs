using static Vell.Kit;

namespace Vell;

/// <summary>The header of a screen inside the archive, which leads back to the archive's menu or home to the hub.</summary>
public sealed class ArchiveHeader : DisposeBase
{
    public required FixedButton _HomeButton { get; init; }
    public required FixedButton _BackButton { get; init; }

    public static UiRow Build(string titleKey) =>
        Header(titleKey, HubButton().As(out var home), HomeButton("BackButton").As(out var back))
            .With(new ArchiveHeader { _HomeButton = home, _BackButton = back });

    protected override void OnCreate()
    {
        this.Link(_HomeButton, MenuScenes.Hub);
        this.Link(_BackButton, MenuScenes.Archive);
    }
}
