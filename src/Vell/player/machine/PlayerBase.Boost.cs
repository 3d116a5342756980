/*
 * Grants invincibility at the start and again at the end of a boost, and drops afterimages in
 * between. Each grant restarts one shared timer, which CountInvincibility advances in physics time
 * up to three seconds, so a longer boost outlasts its first grant.
 */
namespace Vell;

// The boost, and the spells of invincibility around it.
public partial class PlayerBase
{
    const float BoostInvinciblyMaxTime = 3;
    const float GenerateAfterImage = 0.25f;

    [Inject]
    CheckBoostWindow _BoostWindow = null!;

    bool _IsBoost;
    float _InvinciblyTimer;
    float _AfterImageTimer;

    public bool IsInvincible { get; private set; }

    void StartBoost()
    {
        _IsBoost = true;
        BecomeInvincible();
    }

    void EndBoost()
    {
        _IsBoost = false;
        BecomeInvincible();
    }

    void BecomeInvincible() => (IsInvincible, _InvinciblyTimer) = (true, 0);

    void CountInvincibility()
    {
        if (IsInvincible)
            IsInvincible = (_InvinciblyTimer += Time.PhysicsDelta) < BoostInvinciblyMaxTime;
    }

    void LeaveAfterimages()
    {
        // The timer advances only while boosting, because the first test short-circuits, and what
        // it has counted carries over into the next boost.
        if (!_IsBoost || (_AfterImageTimer += Time.PhysicsDelta) < GenerateAfterImage)
            return;

        _AfterImageTimer = 0;
        var image = new SceneObject("AfterImage").With(
            new MeshRenderer
            {
                Mesh = Fittings.AfterImageMesh,
                SharedMaterial = Fittings.AfterImageMaterial,
                Shadows = ShadowMode.Off,
            },
            new MobileTransparent(),
            new Afterimage()
        );
        (image.Transform.Position, image.Transform.Rotation) = (Transform.Position, Transform.Rotation);
        image.Spawn();
    }
}
