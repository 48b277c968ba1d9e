/*
 * Subscribes to the push messages of the game it runs in and keeps a line of text for each. A test
 * calls Listen inside a game first, then uses Hears to wait for the expected lines, compare them
 * and take them off the list. What arrives beyond them stays for the next call.
 */
namespace Quarlton.Tests.Backend;

/// <summary>Writes down, in words, every push message that reaches a game's subscribers.</summary>
public static class Heard
{
    /// <summary>
    /// In order of arrival, which is what Hears compares.
    /// </summary>
    private static readonly List<string> Messages = [];

    /// <summary>How many have been heard and not yet taken by <see cref="Hears"/>.</summary>
    public static int Count => Messages.Count;

    public static void Listen()
    {
        // The payload of these three is ignored; only the kind of message is noted.
        Note<FriendRequestAction, bool>(_ => "FriendRequest");
        Note<FriendAcceptAction, bool>(_ => "FriendAccept");
        Note<FriendRemoveAction, bool>(_ => "FriendRemove");
        Note<PartyRequestAction, UserActionData>(inviter => $"invitation {inviter.ActionID} from {inviter.Name}");
        Note<PartyRequestRejectedAction, string>(id => $"rejected by {id}");
        Note<UpdateUserPartyAction, UserPartyActionData>(member => $"update {Describe(member)}");
        Note<UserJoinedPartyAction, UserPartyActionData>(member => $"joined {Describe(member)}");
        Note<UserLeftPartyAction, string>(id => $"left {id}");
        Note<UserKickedFromPartyAction, string>(id => $"kicked {id}");
        Note<PartyLeaderChangedAction, string>(id => $"leader {id}");
        // The pair is written as a tuple, as in "started (a, b)".
        Note<GamePartyStartedAction, (string, string)>(game => $"started {game}");
        Note<PartyChatMessageAction, UserMessageData>(line => $"{line.User.Name}: {line.Message}");
        Note<OpenWorldRoomChangeAction, OpenWorldRoomInfo>(room => $"room {room.Name} holds {room.PlayersCount}");
    }

    /// <summary>Exactly these messages arrive next, in this order.</summary>
    public static void Hears(this WholeGame game, params string[] expected) => game.Do(pilot =>
    {
        // Waits for enough messages, not for an exact number, so a surplus one shows up in the
        // next call or in Count.
        pilot.Await(() => Messages.Count >= expected.Length, string.Join(", ", expected));
        Assert.Equal(expected, Messages.Take(expected.Length));
        Messages.RemoveRange(0, expected.Length);
    });

    /// <summary>
    /// A leader who is ready reads "Mo leading ready", a plain member just "Mo".
    /// </summary>
    private static string Describe(UserPartyActionData member) =>
        member.User.Name + (member.IsLeader ? " leading" : "") + (member.IsReady ? " ready" : "");

    private static void Note<T, TPayload>(Func<TPayload, string> words) where T : WebSocketAction<TPayload> =>
        Client.Push.Subscribe<T, TPayload>(payload => Messages.Add(words(payload)));
}
