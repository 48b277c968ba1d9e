using System.Text;
using Quarlton.Protocol;

namespace Quarlton.Engine.Network;

// Sending and running the remote calls of the components beside the view.
public sealed partial class NetworkView
{
    private TrafficHeader runningCall;

    /// <summary>Inside a remote call, the player who made it; null if that player has left since.</summary>
    public RoomPlayer? Caller => Multiplayer.Room?.Find(runningCall.Actor);

    /// <summary>Inside a remote call: it is a kept one, made before this peer joined or while it was away.</summary>
    public bool IsCatchingUp => runningCall.IsReplayed;

    /// <summary>
    /// A method marked <see cref="RemoteCallAttribute"/> is running for a call that a peer made, rather than having been run
    /// directly on this device. Such a call has been checked to come from whom the method takes it.
    /// </summary>
    public bool IsRunningCall => runningCall.Kind == TrafficKind.Call;

    /// <summary>Calls a method marked <see cref="RemoteCallAttribute"/>. Calls arrive in the order in which they were made.</summary>
    public void Call(string method, CallTarget target) => Send(target, BeginCall(method, target));

    /// <inheritdoc cref="Call(string, CallTarget)"/>
    public void Call<T>(string method, CallTarget target, T argument) => Send(target, BeginCall(method, target).With(argument));

    /// <inheritdoc cref="Call(string, CallTarget)"/>
    public void Call<T1, T2>(string method, CallTarget target, T1 first, T2 second) =>
        Send(target, BeginCall(method, target).With(first).With(second));

    /// <inheritdoc cref="Call(string, CallTarget)"/>
    public void Call<T1, T2, T3, T4>(string method, CallTarget target, T1 first, T2 second, T3 third, T4 fourth) =>
        Send(target, BeginCall(method, target).With(first).With(second).With(third).With(fourth));

    /// <inheritdoc cref="Call(string, CallTarget)"/>
    public void Call<T1, T2, T3, T4, T5>(string method, CallTarget target, T1 first, T2 second, T3 third, T4 fourth, T5 fifth) =>
        Send(target, BeginCall(method, target).With(first).With(second).With(third).With(fourth).With(fifth));

    internal void RunCall(TrafficHeader sent, ReadOnlySpan<byte> payload)
    {
        var reader = new PacketReader(payload);
        ReadOnlySpan<byte> name = reader.ReadUtf8();
        for (int i = 0; i < Object.Components.Count; i++)
        {
            Component component = Object.Components[i];
            if (RemoteMethod.Find(component, name) is not { } method)
                continue;

            if (IsShared && !IsFrom(method.Sender, sent))
                throw new ProtocolException($"{Encoding.UTF8.GetString(name)} is taken only from the {method.Sender}");
            Invoke(method, component, reader, sent);
            return;
        }

        throw new ProtocolException("it names no remote call");
    }

    private bool IsFrom(SentBy sender, TrafficHeader sent) => sender switch
    {
        SentBy.Owner => IsControlledBy(sent),
        SentBy.Master => sent.IsFromMaster,
        _ => true,
    };

    private void Invoke(RemoteMethod method, Component component, PacketReader arguments, TrafficHeader sent)
    {
        TrafficHeader outerCall = runningCall;
        runningCall = sent;
        try
        {
            method.Invoke(component, arguments, (sent.Actor, Id));
        }
        catch (Exception exception) when (exception is not ProtocolException)
        {
            Log.Exception(exception, component);
        }
        finally
        {
            runningCall = outerCall;
        }
    }

    private PacketWriter BeginCall(string method, CallTarget target)
    {
        // A late joiner is told what a view's method said last, not all that it ever said: that keeps a long room's history short.
        var flags = (target.IsKept ? TrafficFlags.Kept : TrafficFlags.None) | (target.Supersedes ? TrafficFlags.Supersedes : TrafficFlags.None);
        PacketWriter call = Table.Begin(TrafficKind.Call, Id, flags, target.Addressee);
        call.Write(method);
        return call;
    }

    private void Send(CallTarget target, PacketWriter call)
    {
        RoomClient client = Multiplayer.Client;
        if (IsShared && !target.IsOnly(client))
            client.SendTraffic(call.Message);
        if (!target.Includes(client))
            return;

        // The sender's own copy is held to the same rules as the others', so that all of them agree.
        TrafficFlags flags = client.Room is null || client.IsMaster ? TrafficFlags.FromMaster : TrafficFlags.None;
        var header = new TrafficHeader(TrafficKind.Call, flags, (short)Id, client.LocalPlayer.Actor);
        try
        {
            RunCall(header, call.Message[TrafficHeader.Size..]);
        }
        catch (ProtocolException error)
        {
            Log.Warning($"Dropped this peer's own call on '{Object.Path}': {error.Message}.");
        }
    }
}
