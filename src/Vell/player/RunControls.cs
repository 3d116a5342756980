using static Vell.Kit;

namespace Vell;

/// <summary>The steering and the weapon buttons on the screen of a run.</summary>
static class RunControls
{
    public static void Build(RunScreen screen)
    {
        var (guide, sight, pad) = (SlideGuide.Build(), AimSight.Build(), VirtualPadArea.Build());
        var controller = Surface("SlideArea").Owner.Add(new PlayerController { _Guide = guide, _Sight = sight });
        var weapons = Node("WeaponButtons", new AttackButtonArea { _AttackButtonPrefab = AttackButtonLayout.Template })
            .Dock(Anchor.Right, AttackButtonLayout.Width, new Insets(Right: Margin));

        // The keys come first, so that what they press in a frame is read in the same frame.
        var keys = new KeyFingers
        {
            Controller = controller,
            _VirtualPad = pad,
            Weapons = weapons,
        };
        screen.Steering.Append(Node("Keys", keys), controller);
        screen.SteeringMask.Append(guide, sight);
        screen.VirtualPad.Append(pad);
        screen.Weapons.Append(weapons);
    }

    public static void Bind(Bindings bind) =>
        bind.FromScene<PlayerBase>()
            .FromScene<PlayerController>()
            .FromScene<AttackButtonArea>()
            .FromScene<MoveButtonArea>()
            .AllFromScene<MoveButton>();
}
