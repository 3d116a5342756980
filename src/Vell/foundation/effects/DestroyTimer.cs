namespace Vell;

/// <summary>Destroys its object after some seconds of world time; never, when they are negative.</summary>
public sealed class DestroyTimer : Component
{
    public required int Second { get; init; }

    protected override void OnStart()
    {
        if (Second >= 0)
            StartSequence(CountDown());
    }

    Steps CountDown()
    {
        yield return Wait.Seconds(Second);
        Owner.Destroy();
    }
}
