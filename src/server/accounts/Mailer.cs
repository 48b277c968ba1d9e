using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Quarlton.Server;

/// <summary>Sends mail by SMTP when a server is set, and otherwise writes it to the data folder as .eml files.</summary>
internal sealed class Mailer(ServerOptions options) : IAsyncDisposable
{
    private const string Folder = "mail";
    private const int SubmissionTimeoutMs = 15_000;

    private Task outbox = Task.CompletedTask;

    /// <summary>Does not wait for an SMTP server. Called from one transaction at a time.</summary>
    public void Send(string to, string subject, string text)
    {
        var message = new MimeMessage { Subject = subject, Date = options.Time.GetUtcNow(), Body = new TextPart("plain") { Text = text } };
        message.From.Add(new MailboxAddress("Quarlton", options.MailFrom));
        message.To.Add(new MailboxAddress("", to));
        if (options.SmtpServer is { } server)
            outbox = Submit(outbox, server, message);
        else
            WriteFile(message);
    }

    public ValueTask DisposeAsync() => new(outbox);

    private void WriteFile(MimeMessage message)
    {
        string folder = Directory.CreateDirectory(Path.Combine(options.DataDir, Folder)).FullName;
        string file = Path.Combine(folder, $"{message.Date:yyyyMMdd-HHmmss}-{Guid.NewGuid():N}.eml");
        message.WriteTo(file);
        options.Log($"No SmtpServer is set, so a mail was written to {file}");
    }

    private async Task Submit(Task earlier, Uri server, MimeMessage message)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            // A password goes to the mail server over TLS or not at all.
            var security = server.Scheme == "smtps" ? SecureSocketOptions.SslOnConnect
                : options.SmtpUser != "" ? SecureSocketOptions.StartTls
                : SecureSocketOptions.StartTlsWhenAvailable;
            using var client = new SmtpClient { Timeout = SubmissionTimeoutMs };
            await client.ConnectAsync(server.IdnHost, Math.Max(server.Port, 0), security);
            if (options.SmtpUser != "")
                await client.AuthenticateAsync(options.SmtpUser, options.SmtpPassword);
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
        }
        catch (Exception error)
        {
            options.Log($"A mail could not be handed to {server.Host}: {error.Message}");
        }
    }
}
