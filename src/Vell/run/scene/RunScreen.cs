using static Vell.Kit;

namespace Vell;

/// <summary>The empty screen of a run, divided into the areas that the HUD and the controls fill.</summary>
public sealed class RunScreen
{
    public RunScreen()
    {
        var safeArea = Group(
            "SafeArea",
            Steering,
            SteeringMask,
            Field,
            VirtualPad,
            Information,
            Weapons,
            Menu,
            Timeline
        );
        Root = Screen(safeArea.With(new SafeArea()));
        safeArea.With(
            new AreaController
            {
                _SafeArea = safeArea,
                _MoveArea = Steering,
                _MoveMask = SteeringMask,
                _CameraArea = Field,
                _VirtualPadArea = VirtualPad,
                _InfomationArea = Information,
                _AttackArea = Weapons,
                _WindowArea = Menu,
                _TwitterTimeLineArea = Timeline,
            }
        );
        Root.With(
            new CanvasManager(),
            new ScreenMonitor { SendEventObjects = [safeArea.Owner], MainCanvas = Root.Rect }
        );
    }

    /// <summary>The canvas.</summary>
    public SceneObject Root { get; }

    /// <summary>All but the right tenth, behind everything else: where a drag steers.</summary>
    public UiRect Steering { get; } = Group("MoveArea");

    /// <summary>The same area just in front, for what steering draws.</summary>
    public UiRect SteeringMask { get; } = Group("MoveMask");

    /// <summary>Between the left quarter and the right tenth.</summary>
    public UiRect Field { get; } = Group("CameraArea");

    /// <summary>At the bottom centre.</summary>
    public UiRect VirtualPad { get; } = Group("VirtualPadArea");

    /// <summary>The left quarter.</summary>
    public UiRect Information { get; } = Group("InfomationArea");

    /// <summary>The right tenth below the menu corner. The weapon buttons take its lower half.</summary>
    public UiRect Weapons { get; } = Group("AttackArea");

    /// <summary>The top right corner.</summary>
    public UiRect Menu { get; } = Group("WindowArea");

    /// <summary>The right quarter, in front of the weapons.</summary>
    public UiRect Timeline { get; } = Group("TimeLineArea");

    /// <summary>Puts a window, or anything else that spans the canvas, in front of the areas.</summary>
    public T Add<T>(T piece)
        where T : Component
    {
        Root.AddChild(piece.Owner);
        return piece;
    }
}
