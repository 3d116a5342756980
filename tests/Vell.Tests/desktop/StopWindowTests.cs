using Vell.Desktop;
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>The real program stopped at launch, as a player who has no terminal sees it.</summary>
public class StopWindowTests
{
    const float KeySeconds = 0.3f;

    /// <summary>A long path of folders with Japanese names, which must wrap within the window.</summary>
    const string DeepFolder =
        "セーブデータ/プレイヤーの大切なフォルダ/もう一段深いところ/まだ続く長い名前のフォルダ/vell";

    public enum Stop
    {
        ReadOnlyFolder,
        FolderAtLock,
        SecondCopy,

        /// <summary>Any other stop at launch, such as a wrong option, is shown in the same way.</summary>
        WrongScene,
    }

    /// <summary>
    /// The terminal hears the cause and its cure in English; the window says them in the language of the folder's
    /// settings, or in both where there are none to read.
    /// </summary>
    [Theory]
    [InlineData(Stop.ReadOnlyFolder, "Return", null, "is on a read-only disk", "Make the disk writable")]
    [InlineData(
        Stop.FolderAtLock,
        "Escape",
        EnumLanguageSetting.En,
        "A folder named vell.lock stands",
        "Move that folder"
    )]
    [InlineData(Stop.SecondCopy, "Return", EnumLanguageSetting.Jp, "Vell is already open", "close it and start")]
    [InlineData(Stop.WrongScene, "Escape", null, "There is no scene \"Nowhere\"", "Start Vell without --scene")]
    public void A_stop_at_launch_shows_its_cause_and_cure_in_a_window_until_a_key_closes_it_and_ends_with_a_failure(
        Stop stop,
        string key,
        EnumLanguageSetting? language,
        string cause,
        string cure
    )
    {
        using var stage = new Stage(stop, language);
        using var real = new RealGame(stage.Folder);

        // The other game's log stays where it is.
        real.Restart(stage.Arguments);
        real.WaitUntil(() => real.Complaints.Count > 0);
        var said = Assert.Single(real.Complaints);
        using var twin = new GameDriver(StopScreen.Definition(stage.Expected, language, () => { }));
        twin.Step();
        Assert.Equal(StopScreen.English(stage.Expected), said);
        Assert.Contains(cause, said);
        Assert.Contains(cure, said);
        Assert.Empty(twin.Game.Ui.TextFaults());
        real.WaitUntil(() => Shows(real.Picture(), twin, StopScreen.Paragraphs(stage.Expected, language)));

        real.WaitUntil(() => real.Program.HasExited, () => real.Hold(KeySeconds, key));
        real.Program.WaitForExit();
        Assert.Equal(1, real.Program.ExitCode);
        Assert.Equal([said], real.Complaints);
    }

    /// <summary>
    /// Whether the window stands where the twin lays it out: each paragraph's words in ink on each of their lines, and
    /// the button filled.
    /// </summary>
    static bool Shows(Texture picture, GameDriver twin, List<string> paragraphs)
    {
        var button = twin.Shown(StopScreen.CloseButton).Rect.Bounds;
        var fill = picture.GetPixel((int)button.Min.X + 12, (int)button.Center.Y);
        return fill is { R: < 0.5f, G: > 0.7f, B: > 0.8f }
            && paragraphs.All(words =>
            {
                var text = twin.Game.Ui.ShownTexts().Single(shown => shown.Text == words);
                var area = text.Rect.Bounds;
                var lineHeight = area.Size.Y / text.LineCount;
                return Enumerable
                    .Range(0, text.LineCount)
                    .All(line => HasInk(picture, area.Min.X, area.Max.X, area.Min.Y + line * lineHeight, lineHeight));
            });
    }

    static bool HasInk(Texture picture, float left, float right, float bottom, float height) =>
        (
            from y in Enumerable.Range((int)bottom, (int)height)
            from x in Enumerable.Range((int)left, (int)(right - left))
            select picture.GetPixel(x, y)
        ).Any(pixel => pixel is { R: > 0.7f, G: > 0.7f, B: > 0.7f });

    /// <summary>A data folder that the launch cannot have, and whatever keeps it so.</summary>
    sealed class Stage : IDisposable
    {
        readonly List<IDisposable> _held = [];

        /// <param name="language">The language that the folder's settings name; null leaves it without any.</param>
        public Stage(Stop stop, EnumLanguageSetting? language)
        {
            switch (stop)
            {
                case Stop.ReadOnlyFolder:
                    var disk = Hold(new MountedDisk());
                    Folder = disk.Folder;
                    Speak(language);
                    disk.SetReadOnly(true);
                    Expected = new("Txt_Stop_ReadOnly", Folder);
                    break;
                case Stop.FolderAtLock:
                    Folder = Path.Combine(Hold(new ScratchFolder()).Path, DeepFolder);
                    Speak(language);
                    Directory.CreateDirectory(Path.Combine(Folder, "vell.lock"));
                    Expected = new("Txt_Stop_FolderInTheWay", "vell.lock", Folder);
                    break;
                case Stop.WrongScene:
                    Folder = Hold(new ScratchFolder()).Path;
                    Speak(language);
                    Arguments = ["--scene", "Nowhere"];
                    Expected = new(
                        "Txt_Stop_NoScene",
                        "Nowhere",
                        string.Join(", ", VellContent.Catalog.SceneNames.Order())
                    );
                    break;
                default:
                    Folder = Hold(new ScratchFolder()).Path;
                    Speak(language);
                    var first = Hold(new RealGame(Folder));
                    first.Launch();
                    first.WaitUntil(() => first.Log.Contains($"Start Scene Load : {MenuScenes.Title}"));
                    Expected = new("Txt_Stop_AlreadyOpen", Folder);
                    break;
            }
        }

        public string Folder { get; }
        public string[] Arguments { get; } = [];

        /// <summary>The stop that the launch must come to.</summary>
        public LaunchException Expected { get; }

        /// <summary>Leaves settings in the folder that name the language, as a player's earlier game did.</summary>
        void Speak(EnumLanguageSetting? language)
        {
            if (language is not { } chosen)
                return;
            using var player = new TestGame(adjustHost: host => host with { DataFolder = Folder });
            var system = SystemData.GetInstance();
            system.Settings = system.Settings with { Language = chosen };
            Assert.True(system.Save());
        }

        public void Dispose()
        {
            foreach (var held in Enumerable.Reverse(_held))
                held.Dispose();
        }

        T Hold<T>(T held)
            where T : IDisposable
        {
            _held.Add(held);
            return held;
        }
    }
}
