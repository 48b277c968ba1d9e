using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Quarlton.Server;

/// <summary>Closes a connection at once when its address already holds as many as it may, so that one stranger cannot use them all up.</summary>
internal sealed class ConnectionLimit(int perAddress)
{
    private readonly ConcurrentDictionary<string, int> open = new();

    public ConnectionDelegate Around(ConnectionDelegate next) => async connection =>
    {
        string address = Input.SenderOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (open.AddOrUpdate(address, 1, (_, count) => count + 1) > perAddress)
        {
            Leave(address);
            connection.Abort();
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(address);
        }
    };

    private void Leave(string address)
    {
        while (true)
        {
            int count = open[address];
            if (count == 1 ? open.TryRemove(KeyValuePair.Create(address, 1)) : open.TryUpdate(address, count - 1, count))
                return;
        }
    }
}
