/*
 * Builds the stall and ties it to the shop window through GameData.DispShopWindow. The player's
 * touch raises that flag, and TowerShopWindow lowers it when the player leaves. The stall watches
 * for the lowered flag and then deactivates itself, so it cannot be used twice. Coming near
 * triggers the help event for the shop.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>The stall that stands on some floors. A touch opens the shop, which serves once.</summary>
public sealed class TowerShop : DisposeBase
{
    public const string TemplatePath = "Map/Other/Shop";

    const float HelpDistance = 2;

    static readonly Model Stall = new(m =>
    {
        m.Cylinder(Gunmetal, .48, .1, (0, .05, 0), bevel: .03);
        m.Ring(AmberLight, .5, .45, .03, (0, .1, 0));
        m.Box(Slate, (.62, .34, .36), (0, .27, -.06), bevel: .05);
        m.Box(AmberLight, (.44, .1, .02), (0, .3, -.25));
        m.Limb(Steel, (.3, .1, .2), (.3, .8, .2), .03).Mirror();
        m.Box(Amber, (.17, .05, .5), (-.34, .8, .1)).Turn(-16, 0, 0).Repeat(3, (.34, 0, 0));
        m.Box(White, (.17, .05, .5), (-.17, .8, .1)).Turn(-16, 0, 0).Repeat(2, (.34, 0, 0));
        var coin = m.Part("Coin", (0, 1.25, 0));
        coin.Cylinder(Gold.Lit(.8), .2, .05, (0, 1.25, 0), sides: 10).Forward();
        m.Loop("Idle", 2.4).Spin(coin, (0, 360, 0)).Bob(coin, .05);
    });

    readonly GameData _GameData = GameData.GetInstance();

    [Inject(Optional = true)]
    PlayerBase? _PlayerBase;

    /// <summary>
    /// Tells a shop that has been closed from one not yet opened, as DispShopWindow is false in
    /// both cases. Without it the stall would vanish before the first touch.
    /// </summary>
    bool _hasOpened;

    public static SceneObject Build() =>
        CellParts
            .Cell(EnumObjectType.Shop)
            .Moving(Stall, unscaledTime: true)
            .Lighting(Amber)
            .Sensing(0.9f)
            .With(new TowerShop());

    protected override void OnCreate()
    {
        Listen(
            this.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Player)),
            () => _GameData.DispShopWindow = _hasOpened = true
        );
        Listen(
            AfterFrames.Where(_ => IsMachineNear),
            () => CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.AccessShop)
        );
        Listen(AfterFrames.Where(_ => _hasOpened && !_GameData.DispShopWindow), () => Owner.SetActive(false));
    }

    /// <summary>
    /// IsAlive comes first, so the position is not read when the optional player is missing.
    /// </summary>
    bool IsMachineNear =>
        _PlayerBase.IsAlive() && Vector3.Distance(_PlayerBase.Transform.Position, Transform.Position) <= HelpDistance;
}
