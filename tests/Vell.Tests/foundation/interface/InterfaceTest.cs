namespace Vell.Tests;

/// <summary>A game without a scene, on which a test shows a few pieces of the kit.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected TestGame Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected T Show<T>(T piece)
        where T : Component
    {
        Game.Add(Kit.Screen(Kit.Column(piece).Sized(400, 300)));
        Game.Step();
        return piece;
    }

    protected static List<T> Record<T>(Observable<T> stream)
    {
        var values = new List<T>();
        stream.Subscribe(values.Add);
        return values;
    }
}
