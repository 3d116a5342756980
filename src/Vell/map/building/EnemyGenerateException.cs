namespace Vell;

/// <summary>An enemy cannot be placed on a map. Only its cell is lost.</summary>
public sealed class EnemyGenerateException : Exception
{
    public EnemyGenerateException() { }

    public EnemyGenerateException(string message)
        : base(message) { }

    public EnemyGenerateException(string message, Exception inner)
        : base(message, inner) { }
}
