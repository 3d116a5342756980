namespace Vell;

/// <summary>A record that can parse and still lack what the game needs of it, such as a reply or a saved account.</summary>
interface ICheckedReply
{
    bool IsSound { get; }
}
