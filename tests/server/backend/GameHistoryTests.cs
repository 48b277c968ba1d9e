/*
 * Checks whom a player is recorded as having played with, first through the server's calls and
 * then on Meetings alone. Seats in relay rooms decide which of the named players count, and
 * stepping the clock past Meetings.Remembered makes those who left stop counting.
 */
namespace Quarlton.Server.Tests.Backend;

public sealed class GameHistoryTests : BackendTest
{
    [Fact]
    public async Task A_match_records_its_caller_with_those_who_were_in_its_room_and_nobody_else()
    {
        Visitor ann = await Guest(), bob = await Guest(), cy = await Guest(), dee = await Guest();
        using RelaySeat annSeat = await RelaySeat.Enter(Server, ann, "bar"), bobSeat = await RelaySeat.Enter(Server, bob, "bar");
        using RelaySeat cySeat = await RelaySeat.Enter(Server, cy, "bar"), deeSeat = await RelaySeat.Enter(Server, dee, "cellar");

        // Cy has gone by the time that the match is written, and Dee was never there.
        cySeat.Leave();
        // Only this call and Bob's later one in the bar can record anyone: Dee never sat in the
        // bar, and neither Bob nor Ann sat in the cellar.
        await Record(ann, "bar", ann, bob, cy, dee);
        await Record(dee, "bar", dee, ann, bob);
        await Record(dee, "cellar", dee, bob);
        await Record(bob, "cellar", bob, ann);

        Assert.Equal([bob.Id, cy.Id], await CoPlayers(ann));
        Assert.Equal([ann.Id], await CoPlayers(bob));
        // Cy gets Ann but not Bob, as a record ties the caller to the others and not the others to
        // each other.
        Assert.Equal([ann.Id], await CoPlayers(cy));
        Assert.Empty(await CoPlayers(dee));

        // Long after Cy left, Bob can still record Ann, who is with him, but no longer Cy.
        Time.Advance(Meetings.Remembered + TimeSpan.FromMinutes(1));
        await Record(bob, "bar", bob, ann, cy);
        Assert.Equal([ann.Id], await CoPlayers(bob));
        Assert.Equal([ann.Id], await CoPlayers(cy));
    }

    [Fact]
    public void Players_who_parted_are_remembered_for_a_while_from_their_last_parting_and_then_forgotten()
    {
        var meetings = new Meetings(Time);
        meetings.Part("bar", "1", "2");
        meetings.Part("bar", "1", "3");
        Time.Advance(Meetings.Remembered / 2);
        // The same pair in the other order renews its time. At the first Forget, 1 and 3 parted a
        // full span and a second ago and go, while 1 and 2 parted half a span and a second ago and
        // stay.
        meetings.Part("bar", "2", "1");
        Time.Advance(Meetings.Remembered / 2 + TimeSpan.FromSeconds(1));
        meetings.Forget();

        Assert.Equal((true, false, false, 1), (meetings.HaveParted("bar", "1", "2"), meetings.HaveParted("bar", "1", "3"),
            meetings.HaveParted("cellar", "1", "2"), meetings.Count));
        Time.Advance(Meetings.Remembered / 2);
        meetings.Forget();
        Assert.Equal((false, 0), (meetings.HaveParted("bar", "1", "2"), meetings.Count));
    }

    /// <summary>
    /// Each call also names a player whom no visitor stands for, and who must not turn up among the
    /// co-players.
    /// </summary>
    private static Task Record(Visitor caller, string room, params Visitor[] players) =>
        caller.Do("POST game_histories", [("room_id", room), .. players.Select(player => ("user_ids[]", player.Id)), ("user_ids[]", "anonymous-1")]);

    /// <summary>
    /// Ids are sorted as strings, so an expected list has to be in that order too.
    /// </summary>
    private static async Task<string[]> CoPlayers(Visitor player) =>
        [.. (await player.Do("GET game_histories/users"))["users"]!.AsArray().Select(user => user!["id"]!.ToString()).Order()];
}
