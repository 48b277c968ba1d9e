namespace Quarlton.Engine.Network;

/// <summary>What a client shows the relay to be known by its backend user id: a ticket that works once.</summary>
public sealed record RoomCredentials(string Ticket);
