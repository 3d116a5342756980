/*
 * Walks the scene's object tree from its roots on every frame, gathers the active objects tagged
 * as enemies into a reused list, and rewrites the text only when their number changes.
 */
namespace Vell;

/// <summary>Shows the number of active enemies on the text of its object.</summary>
public sealed class EnemyCounter : DisposeBase
{
    readonly List<SceneObject> Enemys = [];
    UiText EnemyCount = null!;
    Watched<int> _ShownCount;

    protected override void OnStart()
    {
        EnemyCount = Owner.Require<UiText>();
        Listen(Frames, Count);
    }

    void Count()
    {
        Enemys.Clear();
        Collect(Owner.Scene!.Roots);
        if (_ShownCount.Becomes(Enemys.Count))
            EnemyCount.Text = $"Enemy:{Enemys.Count}";
    }

    void Collect(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            // An inactive object hides its whole branch, so its children are not counted either.
            if (!objects[i].IsActive)
                continue;
            if (objects[i].HasTag(Tags.Enemy))
                Enemys.Add(objects[i]);
            Collect(objects[i].Children);
        }
    }
}
