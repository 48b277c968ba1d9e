/*
 * Plays a minimal mail server on a loopback port, to check that a password-reset code is sent
 * there and not written to the mail folder.
 */
using System.Net;
using System.Net.Sockets;

namespace Quarlton.Server.Tests.Backend;

public sealed class SmtpTests : BackendTest
{
    private readonly TcpListener postOffice = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Has to come before Options is used: until the listener starts, its endpoint still shows port
    /// 0.
    /// </summary>
    public SmtpTests() => postOffice.Start();

    protected override ServerOptions Options => base.Options with { SmtpServer = new Uri($"smtp://{postOffice.LocalEndpoint}") };

    [Fact]
    public async Task With_a_mail_server_set_the_code_goes_to_it_and_to_no_file()
    {
        await (await Account()).Do("POST password_resets", ("email", Email));

        string conversation = await TakeOneMail().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Contains($"RCPT TO:<{Email}>", conversation);
        Assert.Matches(@"Your code is \d{6}", conversation);
        Assert.False(Directory.Exists(Path.Combine(DataDir, "mail")));
    }

    private async Task<string> TakeOneMail()
    {
        using TcpClient client = await postOffice.AcceptTcpClientAsync();
        // One connection is enough; later ones find nobody listening.
        postOffice.Dispose();
        using var reader = new StreamReader(client.GetStream());
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        List<string> heard = [];
        await writer.WriteLineAsync("220 ready");
        for (bool inBody = false; await reader.ReadLineAsync() is { } line;)
        {
            heard.Add(line);
            // Each command gets 250, but DATA gets 354 and opens the body. Body lines go
            // unanswered until a lone dot, which gets 250 and closes it.
            if (!inBody || line == ".")
                await writer.WriteLineAsync((inBody = line == "DATA") ? "354 go on" : "250 ok");
        }
        return string.Join('\n', heard);
    }
}
