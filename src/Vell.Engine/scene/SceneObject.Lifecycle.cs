namespace Vell.Engine;

public sealed partial class SceneObject : IDestroyable
{
    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene and switched on, as are all above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether destruction has been asked for, or has happened.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches the object. Creation, enable and disable hooks run inside the call, children's first.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        if (Scene is null)
            DestroyNow();
        else
            Scene.Game.Lifecycle.Doom(this);
    }

    /// <summary>Destroys the object after some world time, active or not.</summary>
    public void Destroy(float afterSeconds) =>
        Time.World.CreateTimer(_ => Destroy(), null, TimeSpan.FromSeconds(afterSeconds), Timeout.InfiniteTimeSpan);

    /// <summary>Destroys the object inside the call.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var components = GetAllInChildren(includeInactive: true, into: ListPool<Component>.Rent());
        MarkDestroyed();
        Siblings?.Leave(this);
        foreach (var component in components)
            component.Refresh();
        foreach (var component in components)
            component.Release();
        ListPool<Component>.Return(components);
    }

    internal void JoinScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }

    internal void RefreshActivity()
    {
        // Every flag is settled before any hook runs, since hooks switch objects too.
        var changed = ListPool<Component>.Rent();
        SettleActivity(changed);
        foreach (var component in changed)
            component.Refresh();
        ListPool<Component>.Return(changed);
    }

    void SettleActivity(List<Component> changed)
    {
        var isActive = IsActiveSelf && !IsDestroyed && Scene is not null && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        foreach (var child in _children)
            child.SettleActivity(changed);
        changed.AddRange(_components);
    }

    void OnMoved()
    {
        if (Parent?.Scene is { } scene && scene != Scene)
            JoinScene(scene);
        RefreshActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.NotifyMoved();
    }

    void MarkDestroyed()
    {
        (IsDoomed, IsDestroyed, IsActive) = (true, true, false);
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
