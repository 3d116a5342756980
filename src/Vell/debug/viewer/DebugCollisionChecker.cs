/*
 * Starts hidden or shown as its renderer was set, turns red and visible on a collision or on a
 * trigger entry tagged as an attack, and stays so until ResetColor.
 */
namespace Vell;

/// <summary>A box that shows red once an attack has touched it.</summary>
public sealed class DebugCollisionChecker : DisposeBase
{
    MeshRenderer _Renderer = null!;

    public required Material SColisionChecker { get; init; }

    public void ResetColor() => Show(Color.White, isShown: false);

    protected override void OnCreate()
    {
        _Renderer = Owner.Require<MeshRenderer>();
        // Each box tints its own copy, so marking one leaves the others as they are.
        _Renderer.Material = SColisionChecker.Copy();
        Listen(this.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack)), Mark);
        Listen(this.CollisionEnters, Mark);
    }

    void Mark() => Show(Palette.Red, isShown: true);

    void Show(Color color, bool isShown) => (_Renderer.Material.Color, _Renderer.Enabled) = (color, isShown);
}
