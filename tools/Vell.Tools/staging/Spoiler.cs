namespace Vell.Tools;

/// <summary>The ways a save is found damaged between two launches.</summary>
public enum Damage
{
    CutInHalf,
    Garbage,
    Folder,

    /// <summary>Gone, as a folder that stood in its place and that the player removed leaves it.</summary>
    Removed,
}

public static class Spoiler
{
    /// <summary>Damages a file in one of the ways; a folder put in its place holds the file's bytes.</summary>
    public static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case Damage.CutInHalf:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Garbage:
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllBytes(Path.Combine(path, "stray"), bytes);
                break;
        }
    }
}
