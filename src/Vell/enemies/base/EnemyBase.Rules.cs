namespace Vell;

// The words in which enemies state their rules. Rules of one callback run in the order in which they were stated.
public partial class EnemyBase
{
    /// <summary>What a frame adds to the count of an attack: 0 while the world stands, 2 in rapid time.</summary>
    protected static int WorldStep => (int)Time.Scale;

    protected void EveryStep(Action rule) => PhysicsSteps.Subscribe(rule, Run).AddTo(DisposeItems);

    protected void EveryStep(Func<bool> gate, Action rule) => StepsWhile(gate, rule).AddTo(DisposeItems);

    protected void EveryFrame(Action rule) => Frames.Subscribe(rule, Run).AddTo(DisposeItems);

    protected void EveryFrame(Func<bool> gate, Action rule) => FramesWhile(gate, rule).AddTo(DisposeItems);

    protected void AfterEveryFrame(Action rule) => AfterFrames.Subscribe(rule, Run).AddTo(DisposeItems);

    protected void AfterEveryFrame(Func<bool> gate, Action rule) =>
        AfterFrames.Subscribe((gate, rule), RunIfOpen).AddTo(DisposeItems);

    /// <summary>A rule of the physics step that the caller ends by itself.</summary>
    protected IDisposable StepsWhile(Func<bool> gate, Action rule) => PhysicsSteps.Subscribe((gate, rule), RunIfOpen);

    /// <summary>A rule of the frame that the caller ends by itself.</summary>
    protected IDisposable FramesWhile(Func<bool> gate, Action rule) => Frames.Subscribe((gate, rule), RunIfOpen);

    /// <summary>A rule for the moments at which a hit box reports the machine.</summary>
    protected void OnPlayerTouched(Observable<SceneObject> touches, Action rule) =>
        Listen(touches.Where(other => other.HasTag(Tags.Player)), _ => rule());

    protected static void Stop(ref IDisposable? stream)
    {
        stream?.Dispose();
        stream = null;
    }

    protected static void Replace(ref IDisposable? stream, IDisposable next)
    {
        stream?.Dispose();
        stream = next;
    }

    static void Run(Unit _, Action rule) => rule();

    static void RunIfOpen(Unit _, (Func<bool> Gate, Action Rule) gated)
    {
        if (gated.Gate())
            gated.Rule();
    }
}
