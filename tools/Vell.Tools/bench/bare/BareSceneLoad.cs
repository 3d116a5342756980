using Vell.Desktop;

namespace Vell.Tools;

/// <summary>
/// A scene change's twin of fixed work, done by what the game is built on: in its first frame the runtime makes a
/// scene's worth of linked objects with names, and the window library makes and uploads a scene's worth of pictures;
/// every frame draws those pictures. The same work on every run, whatever the game does.
/// </summary>
public static class BareSceneLoad
{
    const int Objects = 100_000;
    const int ChildrenPerObject = 4;

    /// <summary>The frames of one such load, from the one that makes it on, as many as a scene change took.</summary>
    public static FrameCosts Time(BenchWindow window, int frames)
    {
        var costs = new FrameCosts();
        costs.BeginFrame();
        var scene = MakeObjects();
        using var load = window.LoadBare();
        load.Draw();
        costs.EndFrame();
        for (var i = 1; i < frames; i++)
        {
            costs.BeginFrame();
            load.Draw();
            costs.EndFrame();
        }
        GC.KeepAlive(scene);
        return costs;
    }

    static List<Node> MakeObjects()
    {
        var all = new List<Node>(Objects);
        for (var i = 0; i < Objects; i++)
        {
            var node = new Node($"Object {i}");
            if (i > 0)
                all[(i - 1) / ChildrenPerObject].Children.Add(node);
            all.Add(node);
        }
        return all;
    }

    sealed class Node(string name)
    {
        public string Name { get; } = name;
        public List<Node> Children { get; } = [];
    }
}
