/*
 * Probes up to twelve points around the machine, 30 degrees apart and one length of its Forward
 * vector away, and places the hole at the first that fits. TryDig returns false, with nothing
 * created, if the machine has no field or no point fits.
 */
namespace Vell;

/// <summary>Opens a wormhole on the first free floor around the machine, going clockwise from its front.</summary>
static class WormholeDigger
{
    const int DegreesBetweenTries = 30;
    const float HoleRadius = 0.4f;
    const float HoleHeight = 0.01f;

    public static bool TryDig(Template wormhole, PlayerBase machine)
    {
        if (machine.Field is not { } field || FindPlace(machine.Transform) is not { } place)
            return false;
        var hole = wormhole.Instantiate(place, machine.Transform.Rotation, field);
        field.Require<FloorManager>().AddWormhole(hole.Require<Wormhole>());
        return true;
    }

    static Vector3? FindPlace(Transform machine)
    {
        for (int degrees = 0; degrees < 360; degrees += DegreesBetweenTries)
        {
            var point = machine.Position + Quaternion.Euler(0, degrees, 0) * machine.Forward;
            var found = Physics.OverlapSphere(point, HoleRadius);
            // A wall anywhere within the sphere rules the point out, even if floor is there too.
            if (
                !found.Exists(static other => other.Owner.Tag.Contains(Tags.Wall))
                && found.Exists(static other => other.Owner.Tag.Contains(Tags.Floor))
            )
                return point with { Y = HoleHeight };
        }
        return null;
    }
}
