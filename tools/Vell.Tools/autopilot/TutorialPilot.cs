/*
 * Plays the tutorial through simulated input, as iterators that name each step once the game has
 * reached it. The game moves on only while a caller asks for the next name, so whoever stops early
 * leaves it at that step. Journey begins at the title and StageJourney in the separate stage. Both
 * steer through Hands, and every wait is for something the game itself shows or reports, or for a
 * number of its frames.
 */
namespace Vell.Tools;

/// <summary>The scripted way of a new player, from the title of a fresh game to the hub, by input alone.</summary>
public static class TutorialPilot
{
    /// <summary>
    /// The limit holds for a single call of Drive, not for the whole journey.
    /// </summary>
    const int PatienceFrames = 120 * Time.FramesPerSecond;
    const float FiringDistance = 3.5f;

    public static void Play(TestGame game)
    {
        foreach (var _ in Journey(game)) { }
    }

    /// <summary>Plays up to each step in turn and names it, so that a caller may look around or leave off there.</summary>
    public static IEnumerable<string> Journey(TestGame game)
    {
        var hands = new Hands(game.Input);
        game.WaitForTitle();
        game.Follow("TapScreen", MainScene.Name);
        game.WaitUntil(() => game.CanClick("MapStartWindow/OK"), seconds: 60);
        yield return "briefing";

        game.Click("MapStartWindow/OK");
        game.WaitUntil(() => game.CanClick("NextLine"), seconds: 60);
        game.Tap(Key.Return);
        // The place moves along with the machine, always one unit ahead, so only the time ends
        // this drive.
        Drive(() => game.Machine.Transform.Position + Vector3.Forward, fires: true, Lasts(1));
        yield return "lesson";

        while (game.IsShown("NextLine"))
        {
            game.Click("NextLine");
            // The frames let the click take effect before the loop asks again whether a line is
            // shown.
            game.Step(2);
        }
        game.WaitUntil(() => game.Main.TutorialSerifIndex == GameMain.LineOpenItems, seconds: 15);
        game.Step(2);
        yield return "cores";

        game.Tap(Key.E);
        game.Wait(1);
        yield return "items";

        game.WaitUntil(() => game.CanClick("ItemWindow/Boost"), seconds: 15);
        game.Click("ItemWindow/Boost");
        game.Dismiss("BoostWindow", "Use");
        game.WaitUntil(() => game.Flags.IsBoost && !game.IsShown("ItemWindow"), seconds: 15);
        game.Wait(2);
        yield return "boost";

        var target = game.Find<TutorialBoostTarget>();
        Drive(() => target.Transform.Position, fires: true, () => target.IsDestroy);
        game.Wait(3);
        yield return "gate";

        var goal = game.Floor.Goal!.Transform.Position;
        var beforeGate = game.Maps.TutorialBoss!.Transform.Position + Vector3.Forward;
        // Drive heads straight for its place and knows no way round walls, so this stop decides
        // the line on which the machine comes to the goal.
        Drive(
            () => beforeGate,
            fires: false,
            () => Vector3.Distance(game.Machine.Transform.Position, beforeGate) < 0.6f
        );
        Drive(() => goal, fires: false, () => game.Flags.IsMovie);
        // The waits add up: the names come about 2, 7 and 11.2 seconds into the movie, if the
        // caller spends no frames in between.
        foreach (var (seconds, scene) in new[] { (2f, "calm"), (5f, "descent"), (4.2f, "roar") })
        {
            game.Wait(seconds);
            yield return $"movie-{scene}";
        }

        game.WaitUntil(() => !game.Flags.IsMovie, seconds: 15);
        game.Step(10);
        yield return "boss";

        var boss = game.Maps.TutorialBoss.Transform;
        // A wrecked machine ends the fight as well as a change of scene does, and either way the
        // ending is awaited next. The scene is asked first, so the machine is looked up only while
        // the main scene lasts.
        Drive(() => boss.Position, fires: true, () => game.SceneName != MainScene.Name || game.Machine.IsWrecked);
        game.WaitUntil(() => game.SceneName == "DreamEnding", seconds: 60);
        game.WaitUntil(() => game.CanClick("Next"), seconds: 60);
        yield return "dream";

        while (game.SceneName != MenuScenes.Hub)
        {
            // The time allowed is for each page, not for all of them. The hub has to end the wait
            // too, since no further button may come.
            game.WaitUntil(() => game.SceneName == MenuScenes.Hub || game.CanClick("Next"), seconds: 60);
            if (game.CanClick("Next"))
                game.Click("Next");
            game.Step(2);
        }
        game.Wait(1);
        yield return "hub";

        // When firing, it closes in only now and then, which also turns the machine to its target.
        void Drive(Func<Vector3> place, bool fires, Func<bool> until)
        {
            for (var frame = 0; !until(); frame++)
            {
                if (frame > PatienceFrames)
                    throw new PlayFailedException(
                        $"The tutorial stalled at line {game.Main.TutorialSerifIndex}, the machine at {game.Machine.Transform.Position}."
                    );
                var way = (place() - game.Machine.Transform.Position).Flat;
                // Within firing distance it steers in the first 5 of every 20 frames and stands
                // still for the other 15; without firing it steers in every frame.
                hands.Steer(!fires || way.Length() > FiringDistance || frame % 20 < 5 ? way : Vector3.Zero);
                hands.Fire(fires);
                game.Step();
            }
            // The keys are released before the next step, which would otherwise begin with the
            // machine still driving or firing.
            hands.LetGo();
            game.Step(2);
        }
    }

    /// <summary>The same for the separate stage, from its first walk to the hub.</summary>
    public static IEnumerable<string> StageJourney(TestGame game)
    {
        game.WaitForScene(TutorialStageScene.Name);
        var (stage, hands) = (game.Find<TutorialSceneMain>(), new Hands(game.Input));
        game.WaitUntil(() => stage.IsOperation);
        hands.Fire(true);
        game.Wait(1);
        yield return "practice";

        hands.LetGo();
        game.WaitUntil(() => stage.ReturnTrigger.Owner.IsActive, seconds: 10);
        yield return "return";

        // Running out of the five seconds is no failure here: the journey goes on, and the wait
        // for the hub at the end has to show whether it worked.
        for (var hasWaited = Lasts(5); stage.IsOperation && !hasWaited(); game.Step())
            hands.Steer(Vector3.Back);
        hands.LetGo();
        game.Wait(10);
        yield return "boss";

        // No name follows this wait, so a caller reaches the hub only by asking once more after
        // "boss".
        game.WaitUntil(() => game.SceneName == MenuScenes.Hub, seconds: 20);
    }

    static Func<bool> Lasts(int seconds)
    {
        // The end is fixed when Lasts is called, not when the result is first asked, and it counts
        // frames of the game rather than time on a clock.
        var end = Time.FrameCount + seconds * Time.FramesPerSecond;
        return () => Time.FrameCount >= end;
    }
}
