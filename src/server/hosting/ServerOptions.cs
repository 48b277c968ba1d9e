using System.Text;

namespace Quarlton.Server;

/// <summary>Everything a server is started with. Read it with <see cref="From"/> and adjust it with <c>with</c>.</summary>
public sealed record ServerOptions
{
    /// <summary>The loopback address at whichever port is free: where the game's own server listens.</summary>
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    private const int ShortestSigningKey = 32;

    public required string Urls { get; init; }
    public required string DataDir { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Takes the server's warnings, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    public required string CommunityApp { get; init; }
    public required string CommunityJwtSecret { get; init; }
    public required string MainChannelName { get; init; }
    public required string PartyChannelName { get; init; }
    public required string OpenWorldChannelName { get; init; }

    public required Version PublishedVersion { get; init; }
    public bool ForceUpdate { get; init; }

    /// <summary>The .pfx file that an https address needs.</summary>
    public string Certificate { get; init; } = "";
    public string CertificatePassword { get; init; } = "";

    /// <summary>Where mail is handed in; without one, mail is written to the data folder.</summary>
    public Uri? SmtpServer { get; init; }
    public string SmtpUser { get; init; } = "";
    public string SmtpPassword { get; init; } = "";
    public required string MailFrom { get; init; }

    /// <summary>
    /// What one network address may ask for: sign-ins of new copies of the game a minute, sign-ins of copies that it knows a minute,
    /// and calls that check or set a password a minute.
    /// </summary>
    public int SignInsPerMinute { get; init; } = 60;
    public int ReturningSignInsPerMinute { get; init; } = 600;
    public int PasswordCallsPerMinute { get; init; } = 30;

    /// <summary>Open connections, push sockets included, from one address and in all.</summary>
    public int ConnectionsPerAddress { get; init; } = 200;
    public int Connections { get; init; } = 10_000;

    /// <summary>How long a request may take to send its headers, and again its body.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection is kept that waits for its next request; a new one waits for its first no longer, nor than the above.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public static ServerOptions From(Settings settings)
    {
        if (Encoding.UTF8.GetByteCount(settings["COMMUNITY_JWT_SECRET"]) < ShortestSigningKey)
            throw new StartupException($"The setting COMMUNITY_JWT_SECRET is too short; give it {ShortestSigningKey} characters or more.");
        if (!Version.TryParse(settings["PublishedVersion"], out var published))
            throw settings.Malformed("PublishedVersion", "a version such as 1.0.0");

        return new ServerOptions
        {
            Urls = settings.Required("Urls"),
            DataDir = settings.Text("DataDir", Path.Combine(Settings.DefaultDataFolder, "server")),
            CommunityApp = settings.Required("COMMUNITY_APP"),
            CommunityJwtSecret = settings["COMMUNITY_JWT_SECRET"],
            MainChannelName = settings.Required("MAIN_CHANNEL_NAME"),
            PartyChannelName = settings.Required("PARTY_CHANNEL_NAME"),
            OpenWorldChannelName = settings.Required("OPENWORLD_CHANNEL_NAME"),
            PublishedVersion = published,
            ForceUpdate = settings.Flag("ForceUpdate"),
            Certificate = settings["Certificate"],
            CertificatePassword = settings["CertificatePassword"],
            SmtpServer = settings.Address("SmtpServer", "smtp", "smtps"),
            SmtpUser = settings["SmtpUser"],
            SmtpPassword = settings["SmtpPassword"],
            MailFrom = settings.Required("MailFrom"),
            SignInsPerMinute = settings.Count("SignInsPerMinute", 60),
            ReturningSignInsPerMinute = settings.Count("ReturningSignInsPerMinute", 600),
            PasswordCallsPerMinute = settings.Count("PasswordCallsPerMinute", 30),
            ConnectionsPerAddress = settings.Count("ConnectionsPerAddress", 200),
            Connections = settings.Count("Connections", 10_000),
            RequestTimeout = TimeSpan.FromSeconds(settings.Count("RequestSeconds", 10)),
            IdleTimeout = TimeSpan.FromSeconds(settings.Count("IdleSeconds", 5)),
        };
    }
}
