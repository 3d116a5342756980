namespace Vell;

/// <summary>The two monies: silver, which runs bring home, and gold.</summary>
public enum Coin
{
    Silver,
    Gold,
}
