using static Vell.Constant;

namespace Vell.Tools;

/// <summary>Measures a weapon by what a player weighs: harm to one enemy and to a crowd, reach, fliers, ammunition, cost.</summary>
static class WeaponProfile
{
    const float FiringSeconds = 3;
    const float CrowdSpacing = 1;

    /// <summary>A target off the line of fire, which only a seeking or spreading weapon meets.</summary>
    static readonly Vector3 Aside = new(3, 0, 3);

    /// <summary>The distances at which a lone target is tried, nearest first. The farthest one hit is the reach.</summary>
    public static readonly float[] Distances = [1.5f, 3, 4.5f, 6, 8, 10, 12, 14, 17, 20];

    /// <summary>Damage per second against one target at its best distance, against a crowd of nine there, and aside.</summary>
    public static (float Single, float Crowd, float Aside, float Reach, bool HitsFliers) Fire(
        FiringTrial trial,
        EnumItemId weapon
    )
    {
        var scale = trial.Machine.GetAttackScale(WeaponDatas.GetInstance()[weapon].Type);
        float PerSecond(params Vector3[] targets) =>
            trial.Damage(weapon, FiringSeconds, targets) / scale / FiringSeconds;

        var lone = Distances.Select(distance => (distance, Harm: PerSecond(new Vector3(0, 0, distance)))).ToList();
        var (best, single) = lone.MaxBy(shot => shot.Harm);
        var reach = lone.LastOrDefault(shot => shot.Harm > 0).distance;
        if (single <= 0)
            return (0, 0, 0, 0, false);

        Vector3[] crowd =
        [
            .. from across in (float[])[-CrowdSpacing, 0, CrowdSpacing]
            from ahead in (float[])[-CrowdSpacing, 0, CrowdSpacing]
            select new Vector3(across, 0, MathF.Max(Distances[0], best + ahead)),
        ];
        var flier = new Vector3(0, EnemyBody.HighFlight, best);
        return (single, PerSecond(crowd), PerSecond(Aside), reach, PerSecond(flier) > 0);
    }

    /// <summary>A carried weapon, with what its pack costs and weighs and how much harm one pack holds.</summary>
    public static Choice Carried(FiringTrial trial, EnumItemId weapon)
    {
        var (row, item) = (WeaponDatas.GetInstance()[weapon], ItemDatas.GetInstance()[weapon]);
        var (single, crowd, aside, reach, hitsFliers) = Fire(trial, weapon);
        var secondsInPack = row.DefaultAmmount * row.CoolTime;
        return new Choice(
            weapon.ToString(),
            [
                new("single", single),
                new("crowd", crowd),
                new("aside", aside),
                new("reach", reach),
                new("fliers", hitsFliers ? 1 : 0),
                new("s/pack", secondsInPack),
                new("dmg/pack", single * secondsInPack),
                new("silver", item.Silver, MoreIsBetter: false),
                new(Comparison.Weight, item.Weight * row.DefaultAmmount, MoreIsBetter: false),
            ]
        );
    }
}
