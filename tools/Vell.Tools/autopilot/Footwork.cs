/*
 * Scores standing still and a ring of evenly spaced headings, and returns the one with the lowest
 * risk. A score adds the distance left outside the target's reach to a penalty for nearing
 * threats, which move along their velocities in step with the machine. Nothing is kept between
 * calls.
 */
namespace Vell.Tools;

/// <summary>Chooses where to drive during a fight, by imagining the next moment for a ring of directions.</summary>
static class Footwork
{
    const int Directions = 12;
    const int Moments = 5;
    const float SecondsAhead = 0.6f;
    const float MachineRadius = 0.5f;
    const float ShotMargin = 0.5f;
    const float BodyMargin = 2f;
    const float ShotDanger = 10;
    const float BodyDanger = 3;

    /// <summary>Driving burns fuel and spoils the aim, so it has to be worth something.</summary>
    const float Reluctance = 0.3f;

    /// <returns>A direction, or zero to stand.</returns>
    public static Vector3 Choose(
        Vector3 from,
        float speed,
        Vector3 target,
        float reach,
        List<Threat> threats,
        Terrain terrain
    )
    {
        // Standing starts 0.3 ahead, so a heading must lower the risk by more than that to win.
        var (best, least) = (Vector3.Zero, Risk(Vector3.Zero) - Reluctance);
        for (var i = 0; i < Directions; i++)
        {
            var direction = Quaternion.Euler(0, 360f * i / Directions, 0) * Vector3.Forward;
            if (
                terrain.IsClear(from, from + direction * 1.2f, halfWidth: 0.35f)
                && Risk(direction * speed) is var risk
                && risk < least
            )
                (best, least) = (direction, risk);
        }
        return best;

        float Risk(Vector3 velocity)
        {
            // Measured at the halfway point, 0.3 s ahead; an infinite reach makes this zero,
            // leaving only the threats to count.
            var risk = MathF.Max(0, Vector3.Distance(from + velocity * SecondsAhead / 2, target) - reach);
            for (var moment = 1; moment <= Moments; moment++)
            {
                var seconds = SecondsAhead * moment / Moments;
                foreach (var threat in threats)
                {
                    var gap =
                        Vector3.Distance(from + velocity * seconds, threat.Position + threat.Velocity * seconds)
                        - threat.Radius
                        - MachineRadius;
                    var (margin, danger) = threat.IsShot ? (ShotMargin, ShotDanger) : (BodyMargin, BodyDanger);
                    // A shot 0.25 away costs 10 * 0.5 / 5 = 1 per moment; overlap makes the gap
                    // negative and costs more.
                    risk += danger * MathF.Max(0, 1 - gap / margin) / Moments;
                }
            }
            return risk;
        }
    }
}
