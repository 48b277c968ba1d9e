/*
 * Names how a client tried to enter a room and why it or one of its objects or calls was refused,
 * with Describe giving the words for a reason. Both enums travel inside notices as JSON numbers,
 * so game and relay have to agree on the values.
 */
namespace Quarlton.Protocol;

/// <summary>The ways of getting into a room.</summary>
public enum RoomAttempt
{
    /// <summary>
    /// Numbered from 0 by position, so inserting a member before another changes what the later
    /// ones send.
    /// </summary>
    Join,
    JoinRandom,
    Create,
}

/// <summary>Why a client did not get into a room.</summary>
public enum RoomError
{
    /// <summary>
    /// Counting starts at 1, so an unset value of 0 matches no named reason.
    /// </summary>
    NotConnected = 1,
    InvalidRequest = 2,
    RelayFull = 3,
    NameTaken = 4,
    RoomFull = 5,
    RoomClosed = 6,
    NoMatch = 7,
    SeatLost = 8,
    RoomHoldsTooMuch = 9,
    ShareUsedUp = 10,
    KeptShareUsedUp = 11,
    RoomKeepsTooMuch = 12,
    RoomNotFound = 32758,
}

/// <summary>Words for <see cref="RoomError"/>.</summary>
public static class RoomErrors
{
    /// <summary>
    /// InvalidRequest has no arm of its own and shares the last one with numbers that have no name,
    /// such as 0.
    /// </summary>
    public static string Describe(this RoomError error) => error switch
    {
        RoomError.NotConnected => "Not connected",
        RoomError.RelayFull => "The server holds no more rooms",
        RoomError.NameTaken => "A room of this name exists",
        RoomError.RoomFull => "The room is full",
        RoomError.RoomClosed => "The room is closed",
        RoomError.NoMatch => "No room matches",
        RoomError.SeatLost => "The place in the room is no longer held",
        RoomError.RoomHoldsTooMuch => "The room holds all the objects it can",
        RoomError.ShareUsedUp => "The player holds its whole share of the room's objects",
        RoomError.KeptShareUsedUp => "The players at this address have the room keep all it keeps for them",
        RoomError.RoomKeepsTooMuch => "The room keeps all that it can for players who come later",
        RoomError.RoomNotFound => "The room does not exist",
        _ => "The request is not valid",
    };
}
