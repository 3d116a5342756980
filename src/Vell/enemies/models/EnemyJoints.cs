namespace Vell;

/// <summary>The joints of enemy models that the game's code moves or hangs things on.</summary>
public static class EnemyJoints
{
    public const string Muzzle = "Muzzle";
    public const string Turret = "Turret";
    public const string Neck = "Neck";
    public const string GunMount = "GunMount";
    public const string Tongue = "Tongue";
    public const string Core = "Core";
    public const string Hands = "Hand";
    public const string RightHand = Hands + "R";
    public const string LeftHand = Hands + "L";
}
