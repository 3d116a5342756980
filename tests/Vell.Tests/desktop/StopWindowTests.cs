using Vell.Desktop;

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

    [Theory]
    [InlineData(Stop.ReadOnlyFolder, "Return", "Read-only file system")]
    [InlineData(Stop.FolderAtLock, "Escape", "vell.lock' is denied")]
    [InlineData(Stop.SecondCopy, "Return", "being used by another process")]
    [InlineData(Stop.WrongScene, "Escape", "The scenes are: ")]
    public void A_stop_at_launch_shows_its_words_in_a_window_until_a_key_closes_it_and_ends_with_a_failure(
        Stop stop,
        string key,
        string reason
    )
    {
        using var stage = new Stage(stop);
        using var real = new RealGame(stage.Folder);

        // The other game's log stays where it is.
        real.Restart(stage.Arguments);
        real.WaitUntil(() => real.Complaints.Count > 0);
        var words = Assert.Single(real.Complaints);
        Assert.Contains(reason, words);
        using var twin = new GameDriver(StopScreen.Definition(words, () => { }));
        twin.Step();
        Assert.Empty(twin.Game.Ui.TextFaults());
        real.WaitUntil(() => Shows(real.Picture(), twin, words));

        real.WaitUntil(() => real.Program.HasExited, () => real.Hold(KeySeconds, key));
        real.Program.WaitForExit();
        Assert.Equal(1, real.Program.ExitCode);
        Assert.Equal([words], real.Complaints);
    }

    /// <summary>
    /// Whether the window stands where the twin lays it out: the words in ink on each of their lines, and the button
    /// filled.
    /// </summary>
    static bool Shows(Texture picture, GameDriver twin, string words)
    {
        var text = twin.Game.Ui.ShownTexts().Single(shown => shown.Text == words);
        var button = twin.Shown(StopScreen.CloseButton).Rect.Bounds;
        var fill = picture.GetPixel((int)button.Min.X + 12, (int)button.Center.Y);
        var area = text.Rect.Bounds;
        var lineHeight = area.Size.Y / text.LineCount;
        return fill is { R: < 0.5f, G: > 0.7f, B: > 0.8f }
            && Enumerable
                .Range(0, text.LineCount)
                .All(line => HasInk(picture, area.Min.X, area.Max.X, area.Min.Y + line * lineHeight, lineHeight));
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

        public Stage(Stop stop)
        {
            switch (stop)
            {
                case Stop.ReadOnlyFolder:
                    var disk = Hold(new MountedDisk());
                    disk.SetReadOnly(true);
                    Folder = disk.Folder;
                    break;
                case Stop.FolderAtLock:
                    Folder = Path.Combine(Hold(new ScratchFolder()).Path, DeepFolder);
                    Directory.CreateDirectory(Path.Combine(Folder, "vell.lock"));
                    break;
                case Stop.WrongScene:
                    Folder = Hold(new ScratchFolder()).Path;
                    Arguments = ["--scene", "Nowhere"];
                    break;
                default:
                    Folder = Hold(new ScratchFolder()).Path;
                    var first = Hold(new RealGame(Folder));
                    first.Launch();
                    first.WaitUntil(() => first.Log.Contains($"Start Scene Load : {MenuScenes.Title}"));
                    break;
            }
        }

        public string Folder { get; }
        public string[] Arguments { get; } = [];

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
