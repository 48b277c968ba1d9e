namespace Quarlton.Server;

/// <summary>A player: a guest until it has an e-mail address.</summary>
internal sealed record User
{
    public long Id { get; init; }
    public string Name { get; init; } = "";
    public int Face { get; init; }
    public int Coins { get; init; }
    public string? Email { get; init; }
    public string? PasswordHash { get; init; }

    public bool IsGuest => Email is null;
}

/// <summary>One copy of the game, and the user it currently acts as.</summary>
internal sealed record Install
{
    public long Id { get; init; }
    public string UuidDigest { get; init; } = "";
    public long UserId { get; init; }
    public long? GuestId { get; init; }
}

/// <summary>A friend request or a party invitation that has not been answered yet.</summary>
internal sealed record Request
{
    public long Id { get; init; }
    public long SenderId { get; init; }
    public long AddresseeId { get; init; }
    public long PartyId { get; init; }
}

/// <summary>A party, without its members.</summary>
internal sealed record Party
{
    public long Id { get; init; }
    public long LeaderId { get; init; }
}
