namespace Vell.Engine;

/// <summary>A loaded set of object trees with the container that gives them their collaborators.</summary>
public sealed class Scene
{
    internal Scene(Game game, string name)
    {
        Game = game;
        Name = name;
    }

    public Game Game { get; }
    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;
    public Container Container { get; private set; } = null!;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal SiblingList RootList { get; } = new();

    /// <summary>Puts a draft at the top of the scene and returns it.</summary>
    public SceneObject Add(SceneObject draft)
    {
        RootList.Add(draft);
        Admit(draft);
        return draft;
    }

    /// <summary>The first component of a type in the scene, inactive objects included.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
            if (root.GetInChildren<T>(includeInactive: true) is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of a type in the scene, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            if (includeInactive || root.IsActiveSelf)
                root.GetAllInChildren(includeInactive, found);
        return found;
    }

    /// <summary>Every object of the scene, active or not, in tree order.</summary>
    public IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.Tree());

    /// <summary>Binds, then injects everything, and only then creates anything.</summary>
    internal void Populate(SceneObject[] roots, Container? outer)
    {
        RootList.AddRange(roots);
        Container = new Container(this, outer);
        foreach (var root in RootList)
            root.JoinScene(this);
        foreach (var component in FindAll<Component>(includeInactive: true))
            Container.Inject(component);
        foreach (var root in RootList.ToArray())
            root.RefreshActivity();
    }

    internal void Admit(SceneObject draft)
    {
        draft.JoinScene(this);
        var components = draft.GetAllInChildren(includeInactive: true, ListPool<Component>.Rent());
        foreach (var component in components)
            Container.Inject(component);
        ListPool<Component>.Return(components);
        draft.RefreshActivity();
    }

    internal void Unload()
    {
        while (RootList is [var first, ..])
            first.DestroyNow();
        IsLoaded = false;
        Container.Dispose();
    }
}
