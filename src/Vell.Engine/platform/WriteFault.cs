namespace Vell.Engine;

/// <summary>Why a file of the data folder could not be written, in the terms that a player can act on.</summary>
public enum WriteFault
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or the disk may not be written to, such as one mounted read-only.</summary>
    NoRight,

    /// <summary>A folder stands where the file goes, or a file where one of its folders goes.</summary>
    InTheWay,
}
