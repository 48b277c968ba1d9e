/*
 * Assembles the Kestrel server from a parsed address and the options, and returns it built but
 * neither started nor given any routes. A ConnectionLimit is hooked in at three depths: around the
 * raw connection, on the stream after TLS, and around each request. Limits on size and time come
 * from the options and the constants here.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quarlton.Server;

/// <summary>The barest web application that serves our routes: no configuration sources or loggers to slow the game's start.</summary>
internal static class WebHost
{
    private const int LargestRequestBytes = 64 * 1024;
    /// <summary>
    /// Once a stop is asked for, requests still running get this long before the host gives up on
    /// them.
    /// </summary>
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    public static WebApplication Build(ListenAddress address, ServerOptions options, ConnectionLimit connections)
    {
        // Loaded before anything is built, so a bad certificate ends the start with a message the
        // user can act on.
        var certificate = address.UsesTls ? LoadCertificate(options) : null;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, UnsignalledLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
            // Upgraded connections, such as web sockets, are counted apart from ordinary ones by
            // Kestrel, so they need their own ceiling.
            kestrel.Limits.MaxConcurrentUpgradedConnections = options.Connections;
            kestrel.Limits.RequestHeadersTimeout = options.RequestTimeout;
            // The same wait is the one for a new connection's first request.
            kestrel.Limits.KeepAliveTimeout = options.RequestTimeout < options.IdleTimeout ? options.RequestTimeout : options.IdleTimeout;
            kestrel.Listen(address.EndPoint, listener =>
            {
                // Connection middleware runs in the order it is added. Around comes before HTTPS
                // and so covers the TLS handshake too; Listen comes after it and sees decrypted
                // bytes, so a handshake is not taken for a request.
                listener.Use(connections.Around);
                if (certificate is not null)
                    listener.UseHttps(certificate);
                listener.Use(connections.Listen);
            });
        });
        var web = builder.Build();
        // Added before the caller can add anything, so it encloses all later middleware and the
        // endpoints.
        web.Use(connections.MarkRequests);
        return web;
    }

    private static X509Certificate2 LoadCertificate(ServerOptions options)
    {
        // A wrong password, an unreadable file and an unusable path raise different exceptions,
        // and all become the same advice.
        try
        {
            return X509CertificateLoader.LoadPkcs12FromFile(options.Certificate, options.CertificatePassword);
        }
        catch (Exception error) when (error is CryptographicException or IOException or ArgumentException)
        {
            throw new StartupException("For https, set Certificate and CertificatePassword to a .pfx file and its password.", error);
        }
    }

    /// <summary>Leaves the process's signals to whoever started the server; the default lifetime would swallow them.</summary>
    private sealed class UnsignalledLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
