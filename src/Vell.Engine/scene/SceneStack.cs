namespace Vell.Engine;

/// <summary>The loaded scenes: one that lasts as long as the game, the active one, and any added on top of it.</summary>
public sealed class SceneStack
{
    readonly Game _game;
    readonly List<Scene> _loaded = [];
    readonly List<SceneLoad> _loads = [];

    internal SceneStack(Game game)
    {
        _game = game;
        Lasting = new Scene(game, "Project");
    }

    /// <summary>Holds the services that outlive every scene change. All other containers fall back to its own.</summary>
    public Scene Lasting { get; }

    /// <summary>The scene that receives objects made without a parent.</summary>
    public Scene Active => _loaded is [var first, ..] ? first : Lasting;

    public IReadOnlyList<Scene> Loaded => _loaded;

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    /// <summary>Begins to load a scene that will replace all loaded ones.</summary>
    public SceneLoad Replace(string name, bool isHeld = false) => Begin(name, isAdditive: false, isHeld);

    /// <summary>Begins to load a scene that will stand beside the loaded ones.</summary>
    public SceneLoad Add(string name, bool isHeld = false) => Begin(name, isAdditive: true, isHeld);

    /// <summary>Destroys an added scene inside the call.</summary>
    public void Remove(string name)
    {
        if (_loaded.Find(scene => scene.Name == name) is { } found)
            Unload(found);
    }

    /// <summary>Replaces all loaded scenes, inside the call, with objects that no catalog knows.</summary>
    public Scene Show(string name, params IEnumerable<SceneObject> roots)
    {
        UnloadAll();
        return Open(name, roots);
    }

    /// <summary>The first component of a type in any scene, inactive objects included.</summary>
    public T? Find<T>()
        where T : class => All.Select(scene => scene.Find<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every component of a type in all scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All.SelectMany(scene => scene.FindAll<T>(includeInactive))];

    /// <summary>Every object of all scenes, active or not.</summary>
    public IEnumerable<SceneObject> Objects() => All.SelectMany(scene => scene.Objects());

    /// <summary>Every active object with a tag.</summary>
    public List<SceneObject> FindWithTag(string tag) => [.. Objects().Where(item => item.IsActive && item.Tag == tag)];

    IEnumerable<Scene> All => _loaded.Append(Lasting);

    internal void AdvanceLoads()
    {
        if (_loads.Count == 0)
            return;
        var due = ListPool<SceneLoad>.Rent();
        due.AddRange(_loads);
        foreach (var load in due)
            if (!load.IsDone)
                Advance(load);
        ListPool<SceneLoad>.Return(due);
    }

    internal void UnloadAll()
    {
        _loads.ForEach(discarded => discarded.Progress = 1f);
        _loads.Clear();
        while (_loaded is [.., var last])
            Unload(last);
    }

    SceneLoad Begin(string name, bool isAdditive, bool isHeld)
    {
        if (!_game.Catalog.HasScene(name))
            throw new ArgumentException($"There is no scene \"{name}\".");
        var load = new SceneLoad
        {
            Name = name,
            IsAdditive = isAdditive,
            IsHeld = isHeld,
        };
        _loads.Add(load);
        return load;
    }

    void Advance(SceneLoad load)
    {
        load.Progress = load.IsHeld ? SceneLoad.ReadyProgress : 1f;
        if (load.IsHeld)
            return;
        _loads.Remove(load);
        if (!load.IsAdditive)
            UnloadAll();
        try
        {
            Open(load.Name, _game.Catalog.BuildScene(load.Name));
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    Scene Open(string name, IEnumerable<SceneObject> roots)
    {
        SceneObject[] drafts = [.. roots];
        var scene = new Scene(_game, name);
        _loaded.Add(scene);
        scene.Populate(drafts, Lasting.Container);
        return scene;
    }

    void Unload(Scene scene)
    {
        scene.Unload();
        _loaded.Remove(scene);
    }
}
