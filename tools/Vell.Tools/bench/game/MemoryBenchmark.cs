using Vell.Desktop;
using Vell.LocalServices;

namespace Vell.Tools;

/// <summary>
/// The memory of a whole climb in the window, with the sounds made and the local services running. What the game holds
/// is judged by the runtime's heap and the native memory asked for, each beyond what the process held with the bench's
/// window open before the game was made; its resident size beside a minimal process's, a program that only opens a
/// window as the game does and lights it, which moves with the machine's libraries and so has a ceiling.
/// </summary>
public sealed class MemoryBenchmark : Benchmark
{
    const int EarlyFloor = 10;
    const int FramesPerPicture = 120;

    /// <summary>After so many frames of play the machine is put into the goal, which keeps the climb to a minute or two.</summary>
    const int FramesPerFloor = 900;

    /// <summary>
    /// Plain +79.4 to +80.7 MB of heap in earlier rounds, +86.5 to +87.9 MB in the latest, quiet or busy, and +85.2 to
    /// +86.2 MB in five quiet rounds after a fresh build; 50 MB more held read +137.1 MB, and +136.3 MB quiet.
    /// </summary>
    static readonly double ManagedMegabytesHeld = Limit.Between(plain: 87.9, planted: 137.1);

    /// <summary>
    /// Plain +22.5 to +23.5 MB of native memory, quiet or busy, +22.2 to +22.6 MB in five quiet rounds after a fresh
    /// build; 50 MB more held read +72.9 MB, and +72.3 MB quiet.
    /// </summary>
    static readonly double NativeMegabytesHeld = Limit.Between(plain: 23.5, planted: 72.9);

    /// <summary>
    /// Plain x3.39 to x3.48, quiet or busy, x3.45 to x3.49 in five quiet rounds after a fresh build; 50 MB more held of
    /// either kind read x3.91 and x3.93, which the two held figures catch. This one moves with the machine's libraries, so it is a ceiling over them.
    /// </summary>
    static readonly double PeakTimesTheBareWindow = Limit.From(worst: 3.48, margin: 0.82);

    /// <summary>
    /// The top floors are the largest, so their drawing holds more, and they bring music of their own: together about
    /// a tenth more than floor 10 holds: plain 9.9 to 12.1%, quiet or busy, the same in five quiet rounds after a fresh
    /// build. What a floor leaves behind adds to that at
    /// every floor; no planted slowdown moves it yet (50 MB more held from the start read 10.2 to 10.5%).
    /// </summary>
    static readonly double GrowthPercentLimit = Limit.From(worst: 12.1, margin: 2.9);
    const double BytesPerMegabyte = 1e6;

    public override string Name => "memory";

    public override IEnumerable<Figure> Measure()
    {
        var bareResident = BareWindowLaunch.ResidentMegabytes();
        using var window = new BenchWindow();
        var bare = HeldMemory.Now();
        using var game = new TestGame(MenuScenes.Title);
        using var services = new LocalServer(LocalServicesSetup.For(game.Game));
        var sounds = new SampleCache();
        var mixer = new Mixer(sounds.SamplesOf);
        Task.WaitAll(ModelPreloader.Start(), sounds.PrepareEffects(game.Game.Host.Content));

        // As in the window, the mixer takes up each new voice after every step and holds its samples while it sounds.
        // Here a frame's worth of sound is drawn off at each step, where the device would do it in its own time.
        var sound = new float[2 * Pcm.FramesIn(1.0 / Time.FramesPerSecond)];
        game.Stepped += () =>
        {
            mixer.Follow(game.Game.Audio.Voices);
            mixer.Mix(sound);
        };

        var mostByFloor = new Dictionary<int, double>();
        var heldByFloor = new Dictionary<int, HeldMemory>();
        var (floor, frames) = (0, 0);
        new Autopilot(game, Fight.StrongMission) { Watcher = Watch }.Fly();

        var (early, late) = (heldByFloor[EarlyFloor].Megabytes, heldByFloor[TowerFloors.Last].Megabytes);
        return
        [
            // What the game keeps is judged tightly. A floor's peak also holds whatever the collector has not yet
            // taken back, which moves by tens of megabytes from run to run, so the floors' middle peak has a ceiling.
            Figure.Past(
                "runtime's heap held, middle floor",
                Figure.MiddleOf(heldByFloor.Values.Select(held => held.ManagedMegabytes)),
                bare.ManagedMegabytes,
                "MB",
                ManagedMegabytesHeld
            ),
            Figure.Past(
                "native memory held, middle floor",
                Figure.MiddleOf(heldByFloor.Values.Select(held => held.NativeMegabytes)),
                bare.NativeMegabytes,
                "MB",
                NativeMegabytesHeld
            ),
            Figure.Against(
                "most resident, middle floor",
                Figure.MiddleOf(mostByFloor.Values),
                bareResident,
                "MB",
                PeakTimesTheBareWindow
            ),
            new("most resident", mostByFloor.Values.Max(), "MB"),
            new($"held on floor {EarlyFloor}", early, "MB"),
            new($"held on floor {TowerFloors.Last}", late, "MB"),
            new("growth", 100 * (late / early - 1), "%", GrowthPercentLimit),
        ];

        void Watch()
        {
            var run = game.Run;
            (floor, frames) = (run.Floor, run.Floor == floor ? frames + 1 : 1);
            run.Hp = game.Machine.MaxHp;
            if (frames % FramesPerPicture == 1)
                Sample();
            if (frames == 1)
                SampleHeld();
            if (frames % FramesPerFloor == 0 && !run.IsBoss && game.Floor.Goal is not null)
                game.OfferGoal();
        }

        void Sample()
        {
            window.Draw(game.Game);
            var megabytes = Environment.WorkingSet / BytesPerMegabyte;
            mostByFloor[floor] = Math.Max(megabytes, mostByFloor.GetValueOrDefault(floor));
        }

        // Once a floor, on arriving.
        void SampleHeld() => heldByFloor[floor] = HeldMemory.Now();
    }
}
