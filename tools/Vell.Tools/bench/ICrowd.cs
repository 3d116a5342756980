namespace Vell.Tools;

/// <summary>A crowd that the growth scenario measures at many sizes, in a game of its own.</summary>
public interface ICrowd : IDisposable
{
    Game Game { get; }
}
