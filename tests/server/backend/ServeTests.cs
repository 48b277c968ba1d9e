/*
 * Runs the built server with dotnet in a separate process, to test what cannot be seen from
 * inside: a sudden kill, the exit code and the error output. Serve starts a process on the test's
 * own data folder, AddressOf reads where it listens, and Dispose ends them all. The precedence of
 * settings is tested directly, without a process.
 */
using System.Diagnostics;

namespace Quarlton.Server.Tests.Backend;

/// <summary>The server as a process of its own.</summary>
public sealed class ServeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quarlton-").FullName;
    private readonly List<Process> started = [];

    [Fact]
    public async Task Killing_the_server_loses_nothing_that_it_acknowledged()
    {
        Process first = Serve();
        Visitor player = await new Visitor(await AddressOf(first), TimeProvider.System).SignIn();
        int acknowledged = 0;

        await Assert.ThrowsAsync<HttpRequestException>(async () =>
        {
            while (true)
            {
                // Not awaited yet, so that the kill can strike while the request is under way.
                Task earning = player.Do("PATCH profile/balance", player.Signed(1));
                if (acknowledged == 25)
                    first.Kill();
                await earning;
                acknowledged++;
            }
        });
        await first.WaitForExitAsync();

        player.Address = await AddressOf(Serve());
        // With 25 acknowledged, 25 or 26 coins are right: the last request may have been stored
        // although its answer was lost. The lower bound of 25 also fails a run that broke off
        // before the kill.
        Assert.InRange(await player.Coins(), Math.Max(25, acknowledged), acknowledged + 1);
    }

    [Theory]
    [InlineData("--Urls=everywhere", "The setting Urls is \"everywhere\"")]
    [InlineData("--ForceUpdate=perhaps", "set it to true or false.")]
    [InlineData("--COMMUNITY_JWT_SECRET=short", "is too short")]
    [InlineData("--Urls=https://127.0.0.1:0", "set Certificate")]
    [InlineData("--Urls", "write settings as --Key=value.")]
    public async Task A_malformed_setting_is_one_plain_sentence(string option, string complaint)
    {
        Process server = Serve(option);
        // Read to the end before waiting for the exit, since a full pipe would block the server.
        string said = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.Contains(complaint, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, server.ExitCode);
    }

    [Fact]
    public void The_command_line_overrides_variables_which_override_the_file()
    {
        string file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, """{ "A": "file", "B": "file", "C": "file", "D": true }""");
        // QUARLTON_b must match B whatever its case, and A lacks the prefix and must be ignored.
        var variables = new Dictionary<string, string> { ["QUARLTON_b"] = "variable", ["QUARLTON_C"] = "variable", ["A"] = "foreign" };

        // Only the first equals sign divides, so C becomes x=y; what is no setting stays an
        // argument.
        var settings = Settings.Load(file, variables, ["--C=x=y", "quarlton://link"]);

        Assert.Equal(("file", "variable", "x=y", true), (settings["A"], settings["B"], settings["C"], settings.Flag("D")));
        Assert.Equal(["quarlton://link"], settings.Arguments);
    }

    public void Dispose()
    {
        foreach (Process process in started)
        {
            process.Kill();
            // The folder can be deleted only when no process holds files in it.
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Waits for the first line of output, whose last word is the address.
    /// </summary>
    private static async Task<string> AddressOf(Process server) => (await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1];

    private Process Serve(params string[] options)
    {
        // Port 0 lets the system pick a free one. The test's options come last, so they can
        // override these.
        string[] arguments = [typeof(GameServer).Assembly.Location, $"--DataDir={folder}", "--Urls=http://127.0.0.1:0", .. options];
        var command = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        started.Add(Process.Start(command)!);
        return started[^1];
    }
}
