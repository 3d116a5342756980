/*
 * Turns a name into a sound clip under one folder. The named properties give Load no argument, so
 * CallerMemberName supplies the property's own name, while Of passes the name of an enum value.
 * Both ways end in the same path, and a property's name is therefore part of the asset's address:
 * renaming it changes which clip is loaded.
 */
using System.Runtime.CompilerServices;

namespace Vell;

/// <summary>The sound effects by name. Each is the score of the same name in <see cref="Folder"/>.</summary>
public static class Sounds
{
    public const string Folder = "Audio/SE";

    // The player's machine
    public static AudioClip? EngineNormal => Load();
    public static AudioClip? EngineTachikoma => Load();
    public static AudioClip? EngineTank => Load();
    public static AudioClip? EngineHover => Load();
    public static AudioClip? MachineDestroy => Load();
    public static AudioClip? Heal => Load();
    public static AudioClip? Stun => Load();
    public static AudioClip? Warning => Load();
    public static AudioClip? BarrierBreak => Load();

    // The floor
    public static AudioClip? Pickup => Load();
    public static AudioClip? Silver => Load();
    public static AudioClip? LevelUp => Load();
    public static AudioClip? Goal => Load();
    public static AudioClip? Sonar => Load();
    public static AudioClip? MineTrigger => Load();
    public static AudioClip? MineExplosion => Load();
    public static AudioClip? Bumper => Load();
    public static AudioClip? Gate => Load();
    public static AudioClip? Switch => Load();
    public static AudioClip? Chest => Load();
    public static AudioClip? WallBreak => Load();
    public static AudioClip? Warp => Load();
    public static AudioClip? CountDownSe => Load();

    // Fights
    public static AudioClip? Hit => Load();
    public static AudioClip? Ricochet => Load();
    public static AudioClip? Explosion => Load();
    public static AudioClip? Spawn => Load();
    public static AudioClip? Drain => Load();
    public static AudioClip? LevelDrain => Load();
    public static AudioClip? BirdPass => Load();
    public static AudioClip? GeneratorDestroy => Load();
    public static AudioClip? GuardDestroy => Load();
    public static AudioClip? BossDestroy => Load();
    public static AudioClip? FireRing => Load();
    public static AudioClip? Flap => Load();
    public static AudioClip? Shout => Load();

    // Screens
    public static AudioClip? Typing => Load();
    public static AudioClip? Fanfare => Load();
    public static AudioClip? FanfareShort => Load();
    public static AudioClip? Purchase => Load();
    public static AudioClip? Denied => Load();

    /// <summary>
    /// The argument must be given here, since without it Load would look for "Audio/SE/Of".
    /// SeManager.Build calls this for each EnumSeType value, so a member's spelling has to match
    /// its clip.
    /// </summary>
    public static AudioClip? Of(EnumSeType type) => Load(type.ToString());

    /// <summary>
    /// The default gives way at each call that omits the argument: Heal asks for "Audio/SE/Heal".
    /// Nothing is kept here, so each read of a property goes to Resources.Load again.
    /// </summary>
    static AudioClip? Load([CallerMemberName] string name = "") => Resources.Load<AudioClip>($"{Folder}/{name}");
}
