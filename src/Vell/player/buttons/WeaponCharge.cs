namespace Vell;

/// <summary>The charge that a weapon gathers between shots. Each level takes longer than the one before.</summary>
public sealed class WeaponCharge(int maxLevel)
{
    const float DefaultChargeTime = 1;
    const float AddChargeTime = 0.5f;

    float _ChargeTimeCnt;
    float _ChargeTimeMax;

    public int Level { get; private set; }

    /// <summary>A level has been gained since the last shot.</summary>
    public bool HasRisen { get; private set; }
    public bool IsFull => Level >= maxLevel;

    /// <summary>The way to the next level, 0 to 1.</summary>
    public float Progress =>
        IsFull ? 1
        : _ChargeTimeMax > 0 ? _ChargeTimeCnt / _ChargeTimeMax
        : 0;

    public void Advance(float seconds)
    {
        _ChargeTimeCnt += seconds;
        if (IsFull || _ChargeTimeCnt < _ChargeTimeMax)
            return;
        (_ChargeTimeCnt, HasRisen) = (0, true);
        _ChargeTimeMax += AddChargeTime;
        Level++;
    }

    /// <returns>The level of the shot, which is never so low that it does no harm.</returns>
    public int Discharge()
    {
        int level = Math.Max(Level, 1);
        (Level, HasRisen, _ChargeTimeCnt, _ChargeTimeMax) = (1, false, 0, DefaultChargeTime);
        return level;
    }
}
