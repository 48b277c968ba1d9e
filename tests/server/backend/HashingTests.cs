/*
 * Floods the server with sign-ups to see how password hashes queue, and checks that the store's
 * writer refuses to run one. The flood is sized from the processor count, so that some sign-ups
 * run, some wait and some are turned away, and the counters on Server.Hashing show how far it has
 * got.
 */
namespace Quarlton.Server.Tests.Backend;

/// <summary>The slow hashes of passwords and codes, which take turns on the thread pool.</summary>
public class HashingTests : BackendTest
{
    // Here only the turns hold anyone back, not what an address may ask.
    protected override ServerOptions Options => base.Options with
    {
        SignInsPerMinute = int.MaxValue,
        PasswordCallsPerMinute = int.MaxValue,
        ConnectionsPerAddress = 20_000,
        Connections = 20_000,
    };

    [Fact]
    public async Task A_log_in_goes_before_the_sign_ups_that_wait_and_those_beyond_a_few_seconds_are_told_the_server_is_busy()
    {
        await Account();
        // With 8 processors, 4 hashes run and 64 wait, so 100 strangers sign up and at most 36 of
        // them may be told that the server is busy.
        int halfThePool = Math.Max(1, Environment.ProcessorCount / 2), mayWait = 16 * halfThePool;
        Visitor[] strangers = await Task.WhenAll(Enumerable.Range(0, halfThePool + mayWait + (8 * halfThePool)).Select(_ => Guest()));
        var signUps = strangers.Select((stranger, i) =>
            stranger.Reply("POST signup", ("email", $"{i}@example.org"), ("password", Password), ("password_confirmation", Password))).ToArray();
        // The one extra is the hash of the account's own sign-up.
        await Until(() => Server.Hashing.Asked == 1 + strangers.Length);

        await (await Guest()).Do("POST login", ("email", Email), ("password", Password));
        // Sign-ups still waiting after the log-in's answer prove that it went ahead of them.
        Assert.True(Server.Hashing.Waiting > 0, "The log-in waited until every sign-up had its turn.");

        var replies = await Task.WhenAll(signUps);
        Assert.All(replies, reply => Assert.Contains(reply.Status, new[] { 200, 503 }));
        var busy = replies.Where(reply => reply.Status == 503).ToList();
        Assert.InRange(busy.Count, 1, strangers.Length - mayWait);
        Assert.All(busy, reply => Assert.Equal(("The server is busy. Try again in a few seconds.", true),
            (reply.Answer["errors"]![0]!.ToString(), reply.Wait > 0)));
        Assert.InRange(Server.Hashing.Busiest, 1, halfThePool);
    }

    [Fact]
    public async Task No_hash_runs_on_the_stores_writer()
    {
        // The write hands back the hash's own task without awaiting it, so the refusal is found in
        // that task.
        Task<string> hash = await Server.Store.Write(() => Server.Hashing.Hash(Password));
        await Assert.ThrowsAsync<InvalidOperationException>(() => hash);
    }
}
