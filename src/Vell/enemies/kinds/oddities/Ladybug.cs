namespace Vell;

/// <summary>An enemy that, out of an ambush, may come as a swarm that drops all round the machine.</summary>
public sealed class Ladybug : EnemyBase
{
    const string Motion_Appear = "Appear";
    const int MostCompanions = 4;
    const float NearestDrop = 1;
    const float FarthestDrop = 5;
    const int MostLandingDraws = 50;

    bool _IsFall;

    bool IsFromAmbush => _Generator?.GetGeneratorType() == typeof(FieldGenerator);

    protected override void SelectAlgorithm()
    {
        if (_IsFall || _EntryedAlgorithm)
            return;
        _IsFall = IsFromAmbush && Lottery.DetectHalf();
        if (!_IsFall)
            base.SelectAlgorithm();
        else
            for (var left = Rng.Range(1, MostCompanions + 1); left > 0; left--)
                Enlist<Ladybug>(Owner.Clone(Owner.Parent), _Generator, actsAtOnce: false)._IsFall = true;
    }

    protected override void StartFunction()
    {
        if (!_IsFall)
        {
            base.StartFunction();
            return;
        }
        _Collider?.Enabled = false;
        ShowGauge(false);
        Transform.Position = DrawLandingSpot();
        AfterUnfrozen(_AnimationManager?.Play(Motion_Appear) ?? 0, Land).AddTo(DisposeItems);
    }

    /// <summary>An open spot of floor beside the machine; failing that, the place where the ladybug was made.</summary>
    Vector3 DrawLandingSpot()
    {
        for (var draw = 0; draw < MostLandingDraws; draw++)
            if (DrawSpotBesideMachine() is { } spot && IsFreeSpot(spot))
                return spot;
        return Transform.Position;
    }

    /// <summary>A spot on a drawn way from the machine, short of whatever stands first in that way, however near.</summary>
    Vector3? DrawSpotBesideMachine()
    {
        var direction = Heading(Rng.Range(0, 360)) * (_PlayerBase?.Transform ?? Transform).Forward;
        var room = FarthestDrop;
        foreach (var hit in Physics.RaycastAll(PlayerPosition with { Y = BodyHeight }, direction, FarthestDrop))
            if (!hit.Object.HasTag(Tags.Enemy))
            {
                // The body needs its room on this side of what it would land against.
                room = hit.Distance - FreeSpotRadius;
                break;
            }
        return room < NearestDrop ? null : PlayerPosition.Flat + direction * Rng.Range(NearestDrop, room);
    }

    void Land()
    {
        _Collider?.Enabled = true;
        ShowGauge(true);
        base.SelectAlgorithm();
        base.StartFunction();
    }
}
