namespace Vell.Tools;

/// <summary>A crowd that the growth scenario measures at many sizes, in a game of its own.</summary>
public interface ICrowd : IDisposable
{
    Game Game { get; }

    /// <summary>What a frame needs beforehand that is not the game's own work, and so is not timed.</summary>
    void Prepare() { }

    /// <summary>The game's work of one frame, which is timed.</summary>
    void Frame();
}
