using MimeKit;

namespace Vell.Engine;

/// <summary>Writes a mail as a draft file and hands it to the system's mail program.</summary>
public static class MailComposer
{
    public const string DraftFolder = "Mail";

    /// <summary>
    /// Writes the draft and has it opened. When it cannot be written, or no mail program takes it, the game is told
    /// through <see cref="Game.UnopenedDrafts"/>, so that the player can still reach the address.
    /// </summary>
    public static void Compose(string address, string subject, string body, string? attachmentPath = null)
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
        try
        {
            game.Files.Replace(path, draft.ToArray());
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Warning($"The mail draft could not be written: {error.Message}");
            game.TellUnopened(new MailDraft(address, path, IsWritten: false));
            return;
        }
        if (!game.Host.Open(path))
        {
            Log.Warning($"No mail program was found. The draft is kept at {path}.");
            game.TellUnopened(new MailDraft(address, path, IsWritten: true));
        }
    }
}

/// <summary>A mail meant for an address, and the file that holds it, or was to hold it.</summary>
public sealed record MailDraft(string Address, string Path, bool IsWritten);
