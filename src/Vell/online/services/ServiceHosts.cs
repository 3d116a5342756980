namespace Vell;

/// <summary>Where the outside services are. A host that the settings leave empty is the local one.</summary>
public static class ServiceHosts
{
    /// <summary>The setting in which the program names the services it has started.</summary>
    public const string LocalSetting = "Hosts:Local";

    public static string Time => Find("Time");
    public static string Rest => Find("Rest");
    public static string Upload => Find("Upload");
    public static string Backend => Find("Backend");
    public static string Games => Find("Games");
    public static string Web => Find("Web");
    public static string Video => Find("Video");
    public static string Thumbnail => Find("Thumbnail");

    /// <summary>Whether a host is that of the services which the program started beside the game.</summary>
    public static bool IsLocal(string host) =>
        host != "" && host == Game.Current.Settings.Find(LocalSetting)?.TrimEnd('/');

    static string Find(string service)
    {
        var settings = Game.Current.Settings;
        string[] keys = [$"Hosts:{service}", "Hosts:All", LocalSetting];
        return keys.Select(settings.Find).FirstOrDefault(host => !string.IsNullOrEmpty(host))?.TrimEnd('/') ?? "";
    }
}
