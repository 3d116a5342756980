namespace Vell;

/// <summary>An enemy that, out of an ambush, may come as a swarm that drops all round the machine.</summary>
public sealed class Ladybug : EnemyBase
{
    const string Motion_Appear = "Appear";
    const int MostCompanions = 4;
    const float NearestDrop = 1;
    const float FarthestDrop = 5;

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

    Vector3 DrawLandingSpot()
    {
        var direction = Heading(Rng.Range(0, 360)) * (_PlayerBase?.Transform ?? Transform).Forward;
        var room = Physics
            .RaycastAll(PlayerPosition with { Y = BodyHeight }, direction, FarthestDrop)
            .Where(hit => !hit.Object.HasTag(Tags.Enemy) && hit.Distance >= NearestDrop)
            .Select(hit => hit.Distance)
            .FirstOrDefault(FarthestDrop);
        return PlayerPosition + direction * Rng.Range(NearestDrop, room);
    }

    void Land()
    {
        _Collider?.Enabled = true;
        ShowGauge(true);
        base.SelectAlgorithm();
        base.StartFunction();
    }
}
