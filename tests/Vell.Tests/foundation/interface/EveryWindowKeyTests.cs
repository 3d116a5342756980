using static Vell.Constant;

namespace Vell.Tests;

/// <summary>
/// Every window of every screen takes Enter, on its main button, and Escape, on its way out or its safe answer: each is
/// opened where its screen builds it, and each key is pressed on it through input. A window that its screen hides again
/// at once, as the run does with those that follow its flags, is held to having a button for each key; the tests of
/// the run's windows press them in play.
/// </summary>
public sealed class EveryWindowKeyTests
{
    static readonly Key[] Keys = [Key.Return, Key.Escape];

    /// <summary>Long enough for a window to scale in, and for a notice to be read.</summary>
    const float SecondsToOpen = 3;

    public static TheoryData<string> Screens =>
        [
            MenuScenes.Title,
            MenuScenes.Hub,
            MenuScenes.TowerSelect,
            MenuScenes.Enhancement,
            MenuScenes.Storage,
            MenuScenes.Preparation,
            MenuScenes.Tutorial,
            MenuScenes.Ranking,
            MenuScenes.Settings,
            MenuScenes.Archive,
            MenuScenes.EnemyArchive,
            MenuScenes.RelicArchive,
            MenuScenes.Record,
            MenuScenes.PlayRecord,
            KeyConfigScene.Name,
            FriendScene.Name,
            SoundTrackScene.Name,
            "Ending",
            MainScene.Name,
        ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Enter_and_Escape_each_press_a_button_of_every_window(string screen)
    {
        using var game = new TestGame();
        if (screen == MainScene.Name)
            game.StartRun(new RunSetup());
        else
            game.Open(screen);
        game.Settle();

        var faults = WindowsOf(game).SelectMany(window => Faults(game, window)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every window is a popup of the kit: a canvas over the screen that holds a frame.</summary>
    static List<SceneObject> WindowsOf(TestGame game) =>
        [
            .. game.FindAll<UiCanvas>(includeInactive: true)
                .Where(canvas => canvas.Order > Kit.Order.Screen && canvas.Owner.Children.Any(IsFrame))
                .Select(canvas => canvas.Owner),
        ];

    static bool IsFrame(SceneObject child) => child.Name == "Frame";

    static IEnumerable<string> Faults(TestGame game, SceneObject window)
    {
        var missing = Keys.Where(key => !TakersOf(window, key).Any()).ToList();
        if (missing.Count > 0)
        {
            yield return $"{window.Path}: no button takes {string.Join(" or ", missing)}";
            yield break;
        }
        foreach (var key in Keys)
        {
            // From the outside in, as the screen opens them: an outer window may hide what lies within it as it opens.
            var hidden = Ancestry(window).Where(item => !item.IsActive).Reverse().ToList();
            hidden.ForEach(item => item.SetActive(true));
            var fault = PressedBy(game, window, key);
            hidden.ForEach(item => item.SetActive(false));
            game.Settle();
            if (fault is not null)
                yield return fault;
        }
    }

    /// <returns>What is wrong, or nothing when the key pressed something in the window.</returns>
    static string? PressedBy(TestGame game, SceneObject window, Key key)
    {
        var takers = TakersOf(window, key);
        game.Step();
        if (!window.IsActive)
            return null;
        try
        {
            game.WaitUntil(
                () => takers.Any(taker => taker.Owner.IsActive && game.Game.Ui.Reaches(taker.Owner)),
                SecondsToOpen
            );
        }
        catch (PlayFailedException)
        {
            return $"{window.Path}: no button that takes {key} comes within reach";
        }
        game.Step(2);

        // The key goes down and its finger lands, but is lifted without a click, so that nothing is bought or left.
        var finger = KeyShortcut.FingerOf(key);
        game.Input.Press(key);
        game.Step();
        var pressed = finger.Pressed;
        finger.Cancel();
        game.Input.Release(key);
        game.Step();
        // A window that goes at the press itself has taken the key too.
        var isTaken = pressed?.IsUnder(window) == true || !window.IsActive;
        return isTaken ? null : $"{window.Path}: {key} pressed {pressed?.Path ?? "nothing"}";
    }

    static IEnumerable<KeyShortcut> TakersOf(SceneObject window, Key key) =>
        window.GetAllInChildren<KeyShortcut>(includeInactive: true).Where(taker => taker.Keys.Contains(key));

    static IEnumerable<SceneObject> Ancestry(SceneObject item)
    {
        for (SceneObject? at = item; at is not null; at = at.Parent)
            yield return at;
    }
}
