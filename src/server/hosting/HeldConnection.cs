/*
 * Tracks what a connection is doing through two flags and a count of running requests. Watch wraps
 * the transport's reader so that the server's own reads set heard, while BeginRequest and
 * EndRequest must be called in pairs around each request. HasSentNothing and IsIdle combine the
 * three, and differ only in whether a request has ever ended.
 */
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Quarlton.Server;

/// <summary>One open connection, and whether it is sending, answering, or waiting for its client to say something.</summary>
internal sealed class HeldConnection(ConnectionContext connection, string address)
{
    /// <summary>
    /// Volatile because reads, request ends and idle checks can run on different threads without a
    /// lock.
    /// </summary>
    private volatile bool heard, served;
    private int requests;

    public ConnectionContext Connection => connection;
    public string Address => address;
    public LinkedListNode<HeldConnection>? Node { get; set; }

    /// <summary>Opened, and not a byte since.</summary>
    public bool HasSentNothing => !heard && !served && Volatile.Read(ref requests) == 0;

    /// <summary>Answered, and not a byte since.</summary>
    public bool IsIdle => !heard && served && Volatile.Read(ref requests) == 0;

    public IDuplexPipe Watch(IDuplexPipe transport) => new Pipe(new Listener(transport.Input, this), transport.Output);

    public void BeginRequest() => Interlocked.Increment(ref requests);

    /// <summary>
    /// The decrement comes last: while the count is above zero, neither HasSentNothing nor IsIdle
    /// can hold, so nobody sees the flags half changed.
    /// </summary>
    public void EndRequest()
    {
        served = true;
        heard = false;
        Interlocked.Decrement(ref requests);
    }

    private sealed record Pipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>Reads for the server and notes that the client spoke.</summary>
    private sealed class Listener(PipeReader inner, HeldConnection owner) : PipeReader
    {
        public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => inner.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
            Heard(await inner.ReadAsync(cancellationToken));

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result))
                return false;
            Heard(result);
            return true;
        }

        /// <summary>
        /// Only a read that carries bytes counts; one that ends empty, as at the end of input or
        /// after a cancelled read, leaves the connection as quiet as before.
        /// </summary>
        private ReadResult Heard(ReadResult result)
        {
            if (!result.Buffer.IsEmpty)
                owner.heard = true;
            return result;
        }
    }
}
