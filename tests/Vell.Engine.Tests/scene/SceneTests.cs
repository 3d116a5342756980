/*
 * Pins down the life of scene objects: the order of hooks, when destruction takes effect,
 * transforms under a parent, cloning, scene loading, injection and the separation of games. Most
 * tests put Probe components into the shared game, step it and compare the diary in which the
 * probes note their hooks. Since the order of entries is what counts, a test empties the diary
 * with TakeDiary between phases.
 */
namespace Vell.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly GameDriver _game = new();
    readonly List<string> _diary = [];

    public void Dispose() => _game.Dispose();

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_diary));

    /// <summary>
    /// Empties the diary as it reads it, so the next assertion sees just the hooks that ran since
    /// this one.
    /// </summary>
    string TakeDiary()
    {
        var entries = string.Join(", ", _diary);
        _diary.Clear();
        return entries;
    }

    [Fact]
    public void Hooks_run_in_their_order_from_creation_to_destruction()
    {
        var parent = _game.Add(Probed("a").With(Probed("b")));
        // Adding an object creates and enables its tree at once, children before parents; start
        // waits for the first step.
        Assert.Equal("b create, b enable, a create, a enable", TakeDiary());

        _game.Step();
        Assert.Equal("b start, a start, b physics, a physics, b frame, a frame, b after, a after", TakeDiary());

        // At scale 0 no physics step runs, yet frames go on, so the physics entries are missing
        // from the next diary.
        Time.Scale = 0;
        parent.Children[0].Destroy();
        // Destroy only marks the child. It is still alive here and goes through the whole next
        // frame before it is disabled, destroyed and taken from its parent.
        Assert.True(parent.Children[0].IsAlive());
        _game.Step();
        Assert.Equal("b frame, a frame, b after, a after, b disable, b destroy", TakeDiary());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_crowd_that_leaves_its_parent_in_one_frame_is_taken_out_in_one_pass()
    {
        const int Crowd = 200;
        var parent = _game.Add(
            new SceneObject("p", [.. Enumerable.Range(0, Crowd).Select(i => new SceneObject($"{i}"))])
        );
        _game.Step();

        var before = _game.Game.Leavers.EntriesLookedAt;
        // ToList settles which children go before the first is destroyed, so the even positions
        // cannot shift during the loop.
        foreach (var child in parent.Children.Where((_, i) => i % 2 == 0).ToList())
            child.Destroy();
        _game.Step();

        Assert.Equal(Crowd / 2, parent.Children.Count);
        // Half of 200 children leave. One pass over the list looks at 200 entries and the limit
        // allows 400, whereas a search of the list for each of the 100 leavers would look at
        // thousands.
        Assert.InRange(_game.Game.Leavers.EntriesLookedAt - before, Crowd, 2 * Crowd);
    }

    [Fact]
    public void Siblings_keep_their_order_when_some_leave_from_the_middle_and_the_left_are_not_seen_again()
    {
        var parent = _game.Add(new SceneObject("p", [.. "abcde".Select(name => new SceneObject($"{name}"))]));
        string Names() => string.Concat(parent.Children.Select(child => child.Name));

        parent.Find("b")!.Destroy();
        parent.Find("d")!.Destroy();
        _game.Step();
        Assert.Equal("ace", Names());
        // With "b" gone, "c" moves from index 2 to 1, so sibling indices must be brought up to
        // date along with the list.
        Assert.Equal(1, parent.Find("c")!.SiblingIndex);

        // DestroyNow does not wait for the end of a frame: "a" must be missing without another
        // step, and the added "f" must come last.
        parent.Find("a")!.DestroyNow();
        parent.AddChild(new SceneObject("f"));
        Assert.Equal("cef", Names());
    }

    [Fact]
    public void An_object_built_inactive_is_created_when_first_shown_and_only_then()
    {
        var hidden = _game.Add(new SceneObject("root", Probed("a")).Hidden());
        _game.Step();
        // Hiding the root keeps its child's component from being created at all, not merely from
        // being enabled.
        Assert.Empty(_diary);

        // Shown and hidden again before a step, the probe is created, enabled and disabled but
        // never started. The second showing adds an enable and no second create.
        hidden.SetActive(true);
        hidden.SetActive(false);
        _game.Step();
        hidden.SetActive(true);
        Assert.Equal("a create, a enable, a disable, a enable", TakeDiary());
    }

    [Fact]
    public void A_fault_in_one_handler_is_logged_and_the_frame_goes_on()
    {
        _game
            .Add(new SceneObject("faulty"))
            .Add(new Bare())
            .Frames.Subscribe(_ => throw new InvalidOperationException("boom"));
        _game.Add(Probed("a"));

        // The driver turns the logged fault into an exception once the step is over. The entry "a
        // after" shows that the other object still got through its frame.
        Assert.Contains("boom", Assert.Throws<PlayFailedException>(() => _game.Step()).Message);
        Assert.Contains("a after", _diary);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var child = new SceneObject("child").At(0, 0, 1);
        var parent = _game.Add(new SceneObject("parent", child).At(5, 0, 0));
        // The child's offset (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to
        // (2, 0, 0) and moved by the parent's 5 to (7, 0, 0).
        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);

        // Without a parent, the child must take over the inherited turn and scale as its own local
        // values to stay where it is.
        child.SetParent(null);

        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.Transform.Position), 1e-4);
        Assert.Equal(90, child.Transform.EulerAngles.Y, 1e-3);
        Assert.Equal(new Vector3(2), child.Transform.LocalScale);
    }

    [Fact]
    public void A_clone_has_the_present_shape_and_fresh_components()
    {
        // The template's function builds a new Probe on each run, so a second "shot create" in the
        // diary shows that the clone got its own component instead of sharing one.
        var original = new Template(() =>
            Probed("shot").With(new SceneObject("kept"), new SceneObject("lost"))
        ).Instantiate();
        original.Transform.LocalScale = new Vector3(3);
        original.Find("lost")!.DestroyNow();
        original.Find("kept")!.SetActive(false);

        var copy = original.Clone();

        // A single child proves that the destroyed "lost" did not come back from the template, and
        // its inactive state must be that of "kept".
        Assert.False(Assert.Single(copy.Children).IsActiveSelf);
        Assert.Equal(new Vector3(3), copy.Transform.LocalScale);
        Assert.Equal(2, _diary.Count(entry => entry == "shot create"));
    }

    [Fact]
    public void A_held_scene_makes_nothing_until_released_and_a_scene_change_discards_it()
    {
        _game.Game.Catalog.AddScene("Held", () => [Probed("held")]);
        _game.Game.Catalog.AddScene("Next", () => []);
        var released = _game.Game.Scenes.Add("Held", isHeld: true);
        _game.Step(3);
        // A held load stops at ReadyProgress however many frames pass, and the probe has not noted
        // even its creation.
        Assert.Equal((SceneLoad.ReadyProgress, 0), (released.Progress, _diary.Count));

        released.IsHeld = false;
        _game.Step();
        Assert.Contains("held frame", _diary);

        var discarded = _game.Game.Scenes.Add("Held", isHeld: true);
        _game.Game.Scenes.Replace("Next");
        _game.Step();
        // Releasing a load that the scene change has thrown away must do nothing. The last entry
        // is still the destruction of the first "Held" scene; a late creation would have followed
        // it.
        discarded.IsHeld = false;
        _game.Step();
        Assert.Equal("held destroy", _diary[^1]);
    }

    [Fact]
    public void Injection_comes_before_creation_finds_inactive_objects_and_names_what_is_unbound()
    {
        var wanted = new Bare();
        var asker = new Asker();
        // Show builds the scene without a step. The installer binds Bare to the one in the scene,
        // which sits on a hidden object and must be found all the same.
        _game.Game.Scenes.Show(
            "Bound",
            new SceneObject("asker").With(asker, new BareInstaller()),
            new SceneObject("off").With(wanted).Hidden()
        );
        Assert.Same(wanted, asker.SeenAtCreation);

        _game.Game.Scenes.Show("Unbound", new SceneObject("asker").With(new Asker()));
        // Without an installer nothing binds Bare, and the fault must name both the class and the
        // field that asked.
        Assert.Contains("Asker._bare", Assert.Single(_game.TakeFaults()).Message);
    }

    [Fact]
    public void Two_games_do_not_disturb_each_other_and_a_seed_with_its_input_repeats()
    {
        using GameDriver twin = new(),
            other = new(adjustHost: host => host with { Seed = 2 });
        // The games take turns round by round. If they shared random numbers or input, the walkers
        // of _game and twin, which have the same seed, would end in different places.
        GameDriver[] games = [_game, twin, other];
        var walkers = games.Select(game => game.Add(new SceneObject("walker").With(new Drunkard()))).ToList();

        for (var round = 0; round < 5; round++)
            foreach (var game in games)
                game.Hold(Key.W, seconds: 0.1f);

        Assert.Equal(walkers[0].Transform.Position, walkers[1].Transform.Position);
        Assert.NotEqual(walkers[0].Transform.Position, walkers[2].Transform.Position);
    }

    sealed class Drunkard : Component
    {
        /// <summary>
        /// Draws a random number only in frames where the current game holds W, so the final
        /// position depends on the seed and the input together, and on Game.Current being the game
        /// that is stepping.
        /// </summary>
        protected override void OnCreate() =>
            Frames
                .Where(_ => Game.Current.Input.IsHeld(Key.W))
                .Subscribe(_ => Transform.Position += new Vector3(Rng.Value));
    }

    sealed class BareInstaller : Installer
    {
        public override void InstallBindings(Bindings bind) => bind.FromScene<Bare>();
    }

    sealed class Asker : Component
    {
        [Inject]
        Bare _bare = null!;

        public Bare? SeenAtCreation { get; private set; }

        /// <summary>
        /// Keeps what the field held during creation, since a look at it afterwards could not tell
        /// whether injection came first.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = _bare;
    }
}
