namespace Vell;

/// <summary>Keeps error reports as QR pictures in the developer folder, and mails them on request.</summary>
public sealed class DebugErrorQr : Component
{
    public const string Folder = "Debug";

    const string CautionStatement = "---------以下の内容はそのままで---------\n\n";

    string _DirPath = "";

    static string MailAdress => Game.Current.Settings["Developer:MailAddress"];

    public void WriteLog(string text, string trace) => SaveQr(ErrorLog.Log(text, trace));

    /// <summary>A listener for the log that reports errors and exceptions only.</summary>
    public void HandleLog(string text, string trace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
            WriteLog(text, trace);
    }

    /// <summary>Stores the picture under the current time and returns its full path.</summary>
    public string SaveQr(Texture picture) => ErrorLog.SaveQr(picture, _DirPath);

    public void CreateMail(string attachmentPath)
    {
        var body =
            $"\n\n\n\n{CautionStatement}"
            + $"Device     : {Device.Model}\n"
            + $"OS         : {Device.SystemName}\n"
            + $"Appli Ver. : {Application.Version}\n";
        OpenMailer.Open(Application.Identifier, MailAdress, Application.ProductName, body, attachmentPath);
    }

    protected override void OnCreate() => _DirPath = Game.Current.Files.PathOf(Folder);
}
