namespace Vell.Engine;

/// <summary>Scratch lists for work that can re-enter itself and must not allocate.</summary>
public static class ListPool<T>
{
    [ThreadStatic]
    static Stack<List<T>>? _spare;

    public static List<T> Rent() => _spare?.TryPop(out var list) == true ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (_spare ??= new()).Push(list);
    }
}
