using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Quarlton.Server;

/// <summary>
/// Caps the open connections of each address and in all. A connection beyond its address's share is closed at once; one beyond the
/// server's takes the place of the oldest that has sent nothing, or else of the oldest idle between requests, so that strangers who
/// only hold connections open cannot keep a player out. A connection in the middle of a request never gives way.
/// </summary>
internal sealed class ConnectionLimit(int perAddress, int inAll)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> byAddress = [];
    private readonly LinkedList<HeldConnection> held = [];

    /// <summary>How many connections would give way to a newcomer now.</summary>
    internal int Yielding
    {
        get
        {
            lock (gate)
                return held.Count(connection => connection.HasSentNothing || connection.IsIdle);
        }
    }

    public ConnectionDelegate Around(ConnectionDelegate next) => async connection =>
    {
        var mine = new HeldConnection(connection, Input.SenderOf((connection.RemoteEndPoint as IPEndPoint)?.Address));
        if (!TryAdmit(mine, out var givesWay))
        {
            connection.Abort();
            return;
        }
        givesWay?.Connection.Abort();
        connection.Items[typeof(HeldConnection)] = mine;
        try
        {
            await next(connection);
        }
        finally
        {
            lock (gate)
                Forget(mine);
        }
    };

    /// <summary>Hears what the client sends, after any TLS, so that a handshake alone does not count as saying something.</summary>
    public ConnectionDelegate Listen(ConnectionDelegate next) => connection =>
    {
        if (connection.Items.TryGetValue(typeof(HeldConnection), out object? found) && found is HeldConnection held)
            connection.Transport = held.Watch(connection.Transport);
        return next(connection);
    };

    /// <summary>Tells the connection which requests are under way, so that only one between them may give way.</summary>
    public async Task MarkRequests(HttpContext context, RequestDelegate next)
    {
        var items = context.Features.Get<IConnectionItemsFeature>()?.Items;
        if (items?.TryGetValue(typeof(HeldConnection), out object? found) is not true || found is not HeldConnection connection)
        {
            await next(context);
            return;
        }
        connection.BeginRequest();
        try
        {
            await next(context);
        }
        finally
        {
            connection.EndRequest();
        }
    }

    private bool TryAdmit(HeldConnection connection, out HeldConnection? givesWay)
    {
        givesWay = null;
        lock (gate)
        {
            int fromAddress = byAddress.GetValueOrDefault(connection.Address);
            if (fromAddress >= perAddress)
                return false;
            if (held.Count >= inAll)
            {
                givesWay = Yielder();
                if (givesWay is null)
                    return false;
                Forget(givesWay);
            }
            byAddress[connection.Address] = fromAddress + 1;
            connection.Node = held.AddLast(connection);
            return true;
        }
    }

    /// <summary>The oldest connection that has sent nothing, else the oldest idle one.</summary>
    private HeldConnection? Yielder()
    {
        HeldConnection? idle = null;
        for (var node = held.First; node is not null; node = node.Next)
        {
            if (node.Value.HasSentNothing)
                return node.Value;
            if (idle is null && node.Value.IsIdle)
                idle = node.Value;
        }
        return idle;
    }

    private void Forget(HeldConnection connection)
    {
        if (connection.Node?.List is null)
            return;
        held.Remove(connection.Node);
        if (--byAddress[connection.Address] == 0)
            byAddress.Remove(connection.Address);
    }
}
