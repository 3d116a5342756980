using MimeKit;

namespace Vell.Engine;

/// <summary>Writes a mail as a draft file and hands it to the system's mail program.</summary>
public static class MailComposer
{
    public const string DraftFolder = "Mail";

    /// <summary>
    /// Returns the draft's path. With no mail program the draft stays there, and the game is told of it through
    /// <see cref="Game.UnopenedDrafts"/>.
    /// </summary>
    public static string Compose(string address, string subject, string body, string? attachmentPath = null)
    {
        var game = Game.Current;
        var parts = new BodyBuilder { TextBody = body };
        if (!string.IsNullOrEmpty(attachmentPath))
            parts.Attachments.Add(attachmentPath);

        using var message = new MimeMessage
        {
            Subject = subject,
            Date = Time.Now,
            Body = parts.ToMessageBody(),
        };
        if (MailboxAddress.TryParse(address, out var recipient))
            message.To.Add(recipient);
        message.Headers.Add("X-Unsent", "1"); // Mail programs then open the file for editing.

        using var draft = new MemoryStream();
        message.WriteTo(draft);
        var path = game.Files.PathOf($"{DraftFolder}/Draft_{Time.LocalNow:yyyyMMddHHmmssfff}.eml");
        game.Files.Replace(path, draft.ToArray());
        if (!game.Host.Open(path))
        {
            Log.Warning($"No mail program was found. The draft is kept at {path}.");
            game.TellUnopened(new MailDraft(path, address));
        }
        return path;
    }
}

/// <summary>A mail written to a file, and the address that it is meant for.</summary>
public sealed record MailDraft(string Path, string Address);
