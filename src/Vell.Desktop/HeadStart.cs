namespace Vell.Desktop;

/// <summary>
/// Makes on other cores, from the launch on, what the game's first picture would otherwise wait for and what needs no
/// game to make: the serializer of the system save, which the game reads, or writes afresh, before its title; and the
/// fonts, in which the title's first frame lays out its words.
/// </summary>
static class HeadStart
{
    public static void Give()
    {
        // Whatever fails here fails again where it is needed, and is told there.
        Task.Run(XmlText.Prepare<SystemSaveData>);
        Task.Run(() => Typeface.Regular);
    }
}
