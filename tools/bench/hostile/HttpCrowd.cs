using Quarlton.Server;

namespace Quarlton.Bench;

/// <summary>The REST API against a crowd of addresses: connections held open by fifty, then sign-ups from two hundred.</summary>
internal sealed record HttpCrowd(double? SignInP99, int SignInsAnswered, double? OwnerLogInP99)
{
    public static async Task<HttpCrowd> Measure(string server, ServerOptions options)
    {
        var signIns = await new ConnectionCrowd(server, options).Measure();
        Console.WriteLine($"While {ConnectionCrowd.Addresses} addresses held their connections, {signIns.Count} of "
            + $"{ConnectionCrowd.NewPlayers} new players signed in: {Describe(signIns)}");
        var logIns = await new SignUpCrowd(server, options).Measure();
        Console.WriteLine($"While {SignUpCrowd.Addresses} addresses signed up, the owners' log-ins: {Describe(logIns)}");
        return new HttpCrowd(P99(signIns), signIns.Count, P99(logIns));
    }

    private static double? P99(List<double> times) => times.Count == 0 ? null : Math.Round(times.Order().ElementAt((int)(0.99 * (times.Count - 1))), 1);

    private static string Describe(List<double> times) => times.Count == 0
        ? "none"
        : $"median {Math.Round(times.Order().ElementAt(times.Count / 2), 1)} ms, 99th percentile {P99(times)} ms, slowest {Math.Round(times.Max(), 1)} ms";
}
