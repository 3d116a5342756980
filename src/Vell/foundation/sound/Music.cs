/*
 * Builds the path of a music clip from the name of the member asked for, so Title loads
 * "Audio/BGM/Title" and renaming a property changes the asset it wants; Stage and Boss pass a
 * subfolder path instead.
 */
using System.Runtime.CompilerServices;

namespace Vell;

/// <summary>The pieces of music by name.</summary>
public static class Music
{
    public const string Folder = "Audio/BGM";

    public static AudioClip? Title => Load();
    public static AudioClip? Hub => Load();
    public static AudioClip? Rest => Load();
    public static AudioClip? GameOver => Load();
    public static AudioClip? Ending => Load();
    public static AudioClip? DreamEnding => Load();

    public static AudioClip? Stage(string name) => Load($"StageBGM/{name}");

    public static AudioClip? Boss(string name) => Load($"BossStage/{name}");

    static AudioClip? Load([CallerMemberName] string name = "") => Resources.Load<AudioClip>($"{Folder}/{name}");
}
