using System.Diagnostics;
using System.Net;
using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>
/// Two hundred addresses that each sign up new accounts in a loop, none of them waiting when refused, while a few owners, each at
/// home on an address of its own, log in to their accounts with the right password every few seconds.
/// </summary>
internal sealed class SignUpCrowd(string server, ServerOptions options)
{
    public const int Addresses = 200;
    private const int Owners = 4, FirstOwnerAddress = 100;
    private const string Password = "correct horse battery";
    private static readonly TimeSpan Burst = TimeSpan.FromSeconds(3), Flood = TimeSpan.FromSeconds(30);

    // Within what one address may ask for password calls in a minute.
    private static readonly TimeSpan LogInEvery = TimeSpan.FromSeconds(2.5);

    private long signedUp, refused;

    /// <summary>Floods and gives the owners' log-in times in ms; a refused log-in counts as the time it took to be refused.</summary>
    public async Task<List<double>> Measure()
    {
        var owners = await Task.WhenAll(Enumerable.Range(0, Owners).Select(owner => Owner(owner)));
        using var stop = new CancellationTokenSource();
        var flooding = Enumerable.Range(0, Addresses)
            .Select(index => Task.Run(() => SignUpInALoop(new IPAddress([127, 0, 1, (byte)(1 + index)]), stop.Token))).ToList();
        await Task.Delay(Burst);

        var times = new List<double>();
        int refusedLogIns = 0;
        for (var start = Stopwatch.StartNew(); start.Elapsed < Flood;)
        {
            var next = Task.Delay(LogInEvery);
            foreach (var (took, ok) in await Task.WhenAll(owners.Select(LogIn)))
            {
                times.Add(took);
                refusedLogIns += ok ? 0 : 1;
            }
            await next;
        }
        await stop.CancelAsync();
        await Task.WhenAll(flooding);
        Console.WriteLine($"{Addresses} addresses signed up {Interlocked.Read(ref signedUp):N0} accounts and were refused "
            + $"{Interlocked.Read(ref refused):N0} times; the owners logged in {times.Count - refusedLogIns} times of {times.Count}");
        foreach (var (caller, _, _) in owners)
            caller.Http.Dispose();
        return times;
    }

    private async Task<(Caller Caller, string Token, string Email)> Owner(int owner)
    {
        var caller = new Caller(server, options, new IPAddress([127, 0, 0, (byte)(FirstOwnerAddress + owner)]));
        string email = $"crowd-owner-{owner}@example.org";
        string token = (await caller.Send("GET auth", caller.SignInToken())).Answer!["session"]!["token"]!.ToString();
        var (status, answer) = await caller.Send("POST signup", token, ("email", email), ("password", Password), ("password_confirmation", Password));
        if (status != 200)
            throw new InvalidOperationException($"An owner could not sign up: {status} {answer?.ToJsonString()}");
        return (caller, token, email);
    }

    private static async Task<(double Took, bool Ok)> LogIn((Caller Caller, string Token, string Email) owner)
    {
        long start = Stopwatch.GetTimestamp();
        var (status, _) = await owner.Caller.Send("POST login", owner.Token, ("email", owner.Email), ("password", Password));
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, status == 200);
    }

    private async Task SignUpInALoop(IPAddress from, CancellationToken stop)
    {
        var caller = new Caller(server, options, from);
        using (caller.Http)
        {
            while (!stop.IsCancellationRequested)
            {
                if (await caller.SignUpNewGuest() == 200)
                    Interlocked.Increment(ref signedUp);
                else
                    Interlocked.Increment(ref refused);
            }
        }
    }
}
