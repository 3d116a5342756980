/*
 * Supplies CryptographyHelper with the salt and password of its four ciphers, looked up at each
 * read. Key and vector are derived from the pair, so after a pair changes, data written under the
 * old one no longer deciphers.
 */
namespace Vell;

// The cipher pairs are secrets, so they come from the settings.
public static partial class Constant
{
    public static string Salt_SaveData => Game.Current.Settings["Ciphers:SaveData:Salt"];
    public static string Password_SaveData => Game.Current.Settings["Ciphers:SaveData:Password"];
    public static string Salt_SystemData => Game.Current.Settings["Ciphers:SystemData:Salt"];
    public static string Password_SystemData => Game.Current.Settings["Ciphers:SystemData:Password"];
    public static string Salt_TowerData => Game.Current.Settings["Ciphers:TowerData:Salt"];
    public static string Password_TowerData => Game.Current.Settings["Ciphers:TowerData:Password"];
    public static string Salt_QrCode => Game.Current.Settings["Ciphers:QrCode:Salt"];
    public static string Password_QrCode => Game.Current.Settings["Ciphers:QrCode:Password"];
}
