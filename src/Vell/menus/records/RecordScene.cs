/*
 * Lists achievements with their progress and then celebrates the unconfirmed ones, one window at a
 * time. OnCreate fills the list from Achievements.GetDispAchievements, and OnStart runs the
 * sequence that needs the ids of those rows. Progress comes from SystemData as one int per record
 * type, which GetStatusText reads as a count, a set of bits or a threshold.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Lists the achievement that the player is working on for each kind, and confirms those still unconfirmed.</summary>
public sealed class RecordScene : DisposeBase
{
    /// <summary>
    /// Takes colour, value and requirement, the numbers with group separators, such as 1,250/2,000.
    /// Despite its name it also serves counts that are complete.
    /// </summary>
    public const string StatusNoncompletionFmt = "<color={0}>{1:#,0}/{2:#,0}</color>";
    const string StatusFmt = "<color={0}>{1}</color>";
    public const string StatusCompleteColor = "#5cff9d";
    public const string StatusInCompelteColor = "#8fa6c8";

    readonly List<RecordItem> _DispItems = [];

    public required SceneObject _RecordItemParent { get; init; }
    public required Template _RecordItemPrefab { get; init; }
    public required CheckAchievementWindow _CheckWindow { get; init; }

    public static SceneObject[] Build()
    {
        var scenery = ArchiveBackdrop.Build(out _, out var typing);
        var screen = Screen(
            typing,
            ArchiveHeader.Build("Btn_Archive_Achievements"),
            Body(Panel(ScrollList().As(out var list)).Padded(12).Sized(864), Spacer()),
            CheckAchievementWindow.Build().As(out var check),
            AchievementWeaponIconWindow.Build()
        );
        screen.With(
            new RecordInstaller(),
            new RecordScene
            {
                _RecordItemParent = list.Content.Owner,
                _RecordItemPrefab = new Template(RecordItem.Build),
                _CheckWindow = check,
            }
        );
        return [scenery, screen];
    }

    /// <summary>
    /// Counts show their figures, coloured by whether the requirement is met; other kinds show just
    /// a word for complete or incomplete.
    /// </summary>
    public static string GetStatusText(RecordInfo info, int value)
    {
        if (info.ReleaseType == EnumReleaseAchievementType.Count)
        {
            var color = value < info.Requirement ? StatusInCompelteColor : StatusCompleteColor;
            return string.Format(StatusNoncompletionFmt, color, value, info.Requirement);
        }
        // For DestroyBoss the value is a set of bits, with bit ID - 1 for the achievement of that
        // ID: a value of 5, binary 101, completes IDs 1 and 3 but not 2. AllMachines has to match
        // exactly, while the rest need at least the requirement.
        var isComplete = info.Type switch
        {
            EnumRecordType.ChallengeTowreAllMachine => value == Achievements.AllMachines,
            EnumRecordType.DestroyBoss => (value >> (info.ID - 1) & 1) == 1,
            _ => value >= info.Requirement,
        };
        return isComplete
            ? string.Format(StatusFmt, StatusCompleteColor, LanguageManager.GetText("Txt_Achievement_Complete"))
            : string.Format(StatusFmt, StatusInCompelteColor, LanguageManager.GetText("Txt_Achievement_Incomplete"));
    }

    protected override void OnCreate() => CreateRecordItem();

    // The hub confirms only what has a reward. Anything else would stay on show for good, and hold back its kind.
    protected override void OnStart() => StartSequence(DispUnlockAchievement());

    void CreateRecordItem()
    {
        foreach (var row in Achievements.GetDispAchievements())
        {
            var item = _RecordItemPrefab.Instantiate(_RecordItemParent).Require<RecordItem>();
            var status = GetStatusText(row, SystemData.GetInstance().GetRecordStatus(row.Type));
            item.InitData(row.ID, Achievements.GetRecordTitle(row), status, row.UnlockWeapon, row.Type);
            _DispItems.Add(item);
        }
    }

    /// <summary>
    /// Waits for the window to be closed before going on, as the one window serves the whole queue,
    /// and lets a frame pass before it opens again.
    /// </summary>
    Steps DispUnlockAchievement()
    {
        foreach (var entry in Achievements.Unconfirmed(_DispItems.Select(item => item.Id)))
        {
            DispCheckWindow(RecordData.GetInstance().GetRecordInfo(entry.ID));
            yield return Wait.Until(() => !_CheckWindow.Owner.IsActiveSelf);
            yield return Wait.Frame;
        }
    }

    void DispCheckWindow(RecordInfo row)
    {
        _CheckWindow.Owner.SetActive(true);
        _CheckWindow.InitData(Achievements.GetRecordTitle(row), row.UnlockWeapon, row.Num);
        // Confirmed on showing and not on closing, so an achievement counts as seen even if the
        // scene is left with the window open.
        Achievements.Confirm(row);
    }

    /// <summary>
    /// Binds the window that Build puts on the screen, which the rows receive by injection.
    /// </summary>
    sealed class RecordInstaller : Installer
    {
        public override void InstallBindings(Bindings bind) => bind.FromScene<AchievementWeaponIconWindow>();
    }
}
