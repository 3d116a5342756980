namespace Vell;

/// <summary>A missile that climbs over walls, flies level, and dives on a point a fixed way ahead.</summary>
public sealed class TrenchMortar : MissileBase
{
    const float CruiseHeight = 1.5f;
    const float DiveDistance = 1;

    /// <summary>How far it goes ahead for each unit that it climbs or dives.</summary>
    const float Run = .7f;

    public enum EnumSequence
    {
        Fire,
        Ascent,
        StayAir,
        Fall,
        Hit,
    }

    public required int TargetBlock { get; init; }
    public EnumSequence Sequence { get; private set; }
    public Vector3 TargetPosition { get; private set; }

    protected override void AwakeFunction()
    {
        TargetPosition = _StartPosition + Transform.Forward * TargetBlock;
        Enter(EnumSequence.Ascent, Transform.Forward * Run + Vector3.Up);
        EachStep(Advance);
        AfterFrameWhen(() => Sequence == EnumSequence.Fall && Height < UnderFloor, End);
    }

    void Advance()
    {
        Fly();
        if (Sequence == EnumSequence.Ascent && Height >= CruiseHeight)
            Enter(EnumSequence.StayAir, Transform.Forward.Flat);
        if (Sequence == EnumSequence.StayAir && (TargetPosition - Transform.Position).Flat.Length() <= DiveDistance)
            Enter(EnumSequence.Fall, Transform.Forward * Run + Vector3.Down);
    }

    void Enter(EnumSequence phase, Vector3 heading)
    {
        Sequence = phase;
        Transform.LookAlong(heading);
    }
}
