namespace Vell;

/// <summary>Plays a sound when its object is first shown.</summary>
public sealed class AppearanceSound(EnumSeType sound) : Component
{
    protected override void OnStart() => Owner.PlayEffectSound(Sounds.Of(sound));
}
