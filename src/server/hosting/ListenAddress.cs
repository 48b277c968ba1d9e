/*
 * Turns the text of the Urls setting into an IP endpoint and a choice of TLS, or refuses to start.
 */
using System.Net;

namespace Quarlton.Server;

/// <summary>The Urls setting, understood.</summary>
internal sealed record ListenAddress(IPEndPoint EndPoint, bool UsesTls)
{
    public bool IsExposed => !UsesTls && !IPAddress.IsLoopback(EndPoint.Address);

    public static ListenAddress Parse(string urls)
    {
        string text = urls.Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0").Replace("://localhost", "://127.0.0.1");
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")
            || !IPAddress.TryParse(address.IdnHost, out var host))
        {
            throw new StartupException($"The setting Urls is \"{urls}\"; set it to one IP address and port, such as http://0.0.0.0:7770.");
        }
        return new ListenAddress(new IPEndPoint(host, address.Port), address.Scheme == "https");
    }
}
