namespace Vell;

/// <summary>A control that the player can hold down.</summary>
public interface IPushable
{
    bool IsPush { get; }
}

/// <summary>The unsaved flags of the run, and from them the rule for when world time moves.</summary>
public sealed class GameData
{
    readonly List<IPushable> AttackButtons = [];

    /// <summary>The player is steering.</summary>
    public bool IsMove;

    /// <summary>A sequence of the run holds the machine still while world time goes on.</summary>
    public bool IsMoveFrieze;
    public bool IsKnockBack;

    /// <summary>An enemy that has caught the machine is moving it.</summary>
    public bool IsCompelUpdate;
    public bool IsEnemyFrieze;
    public bool IsDeth;
    public bool IsBoost;
    public bool IsRapidTime;
    public bool IsMovie;
    public bool IsForceMove;
    public bool IsEject;
    public bool IsCheckedOfficialTweet;
    public bool IsOfflineMode;

    /// <summary>The run may not be suspended now.</summary>
    public bool IsProhibitedInterruption;

    /// <summary>The on-screen move buttons held: bit d - 1 for direction d.</summary>
    public byte PushMoveButton;

    /// <summary>The local score row of the last main-tower run, or -1.</summary>
    public long LastMainScoreId = -1;
    public EnumMoveDirection HoldDirection;
    public EnumMoveDirection PadDirection;
    public EnumTowerMode TowerMode;

    public bool DispItemWindow;
    public bool DispAmmoWindow;
    public bool DispStartWindow;
    public bool DispGameOverWindow;
    public bool DispCheckRetireWindow;
    public bool DispDebugModeWindow;
    public bool DispShopWindow;
    public bool DispUnlockTriggerWindow;
    public bool DispRestWindow;
    public bool DispGamePadWindow;
    public bool DispInGameHelpWindow;

    public static GameData GetInstance() => Game.Current.Singleton(() => new GameData());

    public bool IsAttackButtonPush => AttackButtons.Exists(static button => button.IsPush);

    /// <summary>A window that stops the world is open. The floor's start window does not stop it.</summary>
    public bool IsNotUpdateWindow =>
        DispItemWindow
        || DispAmmoWindow
        || DispGameOverWindow
        || DispCheckRetireWindow
        || DispDebugModeWindow
        || DispShopWindow
        || DispUnlockTriggerWindow
        || DispRestWindow
        || DispGamePadWindow
        || DispInGameHelpWindow;

    public bool IsDispStopWindow => IsNotUpdateWindow || DispStartWindow;

    /// <summary>World time runs.</summary>
    public bool IsGameUpdate => (IsMachineActing || IsMoveFrieze) && !IsNotUpdateWindow;

    /// <summary>The machine takes no steering.</summary>
    public bool IsPlayerMoveStop => IsMoveFrieze || IsDeth || IsMovie || IsDispStopWindow;

    /// <summary>The machine's own timers run.</summary>
    public bool IsPlayerUpdate => IsMachineActing || IsRapidTime;

    bool IsMachineActing => IsMove || IsKnockBack || IsCompelUpdate || IsMovie || IsForceMove || IsAttackButtonPush;

    public void AddAttackButton(IPushable button) => AttackButtons.Add(button);

    public void ClearAttackButton() => AttackButtons.Clear();
}
