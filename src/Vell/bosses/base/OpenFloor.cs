namespace Vell;

/// <summary>Finds places that have floor beneath them and no wall nearby.</summary>
public static class OpenFloor
{
    /// <summary>How many spots a search draws before it gives up.</summary>
    public const int MostDraws = 200;

    /// <summary>Every kind of floor and of wall counts, so tags are matched by their common part.</summary>
    public static bool IsAt(Vector3 spot, float clearance)
    {
        var nearby = Physics.OverlapSphere(spot, clearance);
        return nearby.Exists(static other => other.Owner.Tag.Contains(Tags.Floor))
            && !nearby.Exists(static other => other.Owner.Tag.Contains(Tags.Wall));
    }

    /// <summary>The first drawn spot that is open, or the fallback when luck or room runs out.</summary>
    public static Vector3 Find(Func<Vector3> draw, float clearance, Vector3 fallback)
    {
        for (var i = 0; i < MostDraws; i++)
            if (draw() is var spot && IsAt(spot, clearance))
                return spot;
        return fallback;
    }
}
