namespace Vell.Engine.Tests;

/// <summary>Writes down every hook it meets.</summary>
sealed class Probe(List<string> diary) : Component
{
    protected override void OnCreate()
    {
        Note("create");
        AfterFrames.Subscribe(_ => Note("after"));
        Frames.Subscribe(_ => Note("frame"));
        PhysicsSteps.Subscribe(_ => Note("physics"));
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook) => diary.Add($"{Owner.Name} {hook}");
}

/// <summary>A component that only lends its streams and sequences to a test.</summary>
sealed class Bare : Component;
