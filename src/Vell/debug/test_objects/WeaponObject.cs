namespace Vell;

/// <summary>A pickup that turns into a test object when the machine touches it.</summary>
public sealed class WeaponObject : DisposeBase
{
    public const string Folder = "Test/";

    readonly Subject<SceneObject> TriggerEnter = new();

    public required string ButtonPath { get; init; }

    /// <summary>The object that was made.</summary>
    public Observable<SceneObject> TriggerEvent => TriggerEnter;

    protected override void OnStart() =>
        Listen(this.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Player)).Take(1), Open);

    void Open()
    {
        if (Resources.Load<Template>(Folder + ButtonPath) is { } template)
            TriggerEnter.OnNext(template.Instantiate());
        TriggerEnter.OnCompleted();
        Owner.Destroy();
    }
}
