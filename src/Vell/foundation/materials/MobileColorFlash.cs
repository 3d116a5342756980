/*
 * Drives one material value from two timers, a repeating wave and a counted flash, which Advance
 * steps in that order each frame once OnStart has run.
 */
namespace Vell;

/// <summary>Flashes a model that wears <see cref="SharedMaterials.ColorFlash"/>: a rate of 1 is its own colour, 0 the flash.</summary>
public sealed class MobileColorFlash : DisposeBase
{
    public const string ShaderName = "Custom/MobileColorFlash";

    SquareWave _wave;
    CountedFlash _counted;
    float Speed;

    public void Flash(float speed)
    {
        if (speed == Speed)
            return;
        (Speed, _wave) = (speed, new SquareWave(isRising: false, level: 1));
        Write(1);
    }

    /// <summary>
    /// Levels run 1, 0, 1 and so on, so the first write shows the model's own colour and an odd max
    /// ends on it.
    /// </summary>
    public void OneFlash(int frame, int max) => _counted = new CountedFlash(frame, max, firstLevel: 1);

    public void Stop()
    {
        Speed = 0;
        Write(1);
    }

    protected override void OnStart()
    {
        Write(1);
        Listen(Frames, _ => Advance());
    }

    void Advance()
    {
        if (Speed > 0 && _wave.Advance(Speed))
            Write(_wave.Level);
        // Comes after the wave, so its level wins in a frame where both write.
        if (_counted.Advance() is { } level)
            Write(level);
    }

    void Write(int level)
    {
        var material = this.OwnMaterial();
        if (material.ShaderName.StartsWith(ShaderName, StringComparison.Ordinal))
            material.SetFloat("_Rate", level);
    }
}
