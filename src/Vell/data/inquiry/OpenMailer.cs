namespace Vell;

/// <summary>Opens a prepared mail in the player's mail program.</summary>
public static class OpenMailer
{
    /// <param name="appliId">Names the sender to the system. A desktop mail program has no use for it.</param>
    public static void Open(string appliId, string address, string subject, string body, string? attachmentPath) =>
        MailComposer.Compose(address, subject, body, attachmentPath);
}
