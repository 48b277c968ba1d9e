using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quarlton.Server.Tests.Backend;

/// <summary>Plain sockets from any loopback address, closed at the end.</summary>
internal sealed class Sockets(string server) : IDisposable
{
    private readonly List<Socket> open = [];
    private readonly IPEndPoint target = new(IPAddress.Loopback, new Uri(server).Port);

    public async Task<Socket> Open(IPAddress from)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        lock (open)
            open.Add(socket);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(target);
        return socket;
    }

    /// <summary>Opens a connection and asks for a page on it; false when the server closed it instead.</summary>
    public async Task<bool> Answers(IPAddress from)
    {
        try
        {
            Socket socket = await Open(from);
            await socket.SendAsync(Encoding.ASCII.GetBytes("GET /privacy.html HTTP/1.1\r\nHost: here\r\n\r\n"));
            byte[] start = new byte[12];
            return await socket.ReceiveAsync(start) > 0 && Encoding.ASCII.GetString(start).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    public static async Task<string> ReadToEnd(Socket socket)
    {
        var heard = new StringBuilder();
        byte[] buffer = new byte[4096];
        try
        {
            for (int count; (count = await socket.ReceiveAsync(buffer)) > 0;)
                heard.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }
        catch (SocketException)
        {
            // Closed without a word.
        }
        return heard.ToString();
    }

    /// <summary>Opens a connection that begins a request and never finishes its headers.</summary>
    public async Task<Socket> HalfSent(IPAddress from)
    {
        Socket socket = await Open(from);
        await socket.SendAsync(Encoding.ASCII.GetBytes("GET /api/v1/auth HTTP/1.1\r\nHost: here\r\n"));
        return socket;
    }

    public void Dispose() => open.ForEach(socket => socket.Dispose());
}
