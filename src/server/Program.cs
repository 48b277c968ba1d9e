/*
 * Loads the settings, starts the server and waits on a task that SIGINT or SIGTERM completes.
 * Leaving the try block disposes the server before Main returns 0; a StartupException has its
 * message printed and gives 1 instead.
 */
using System.Runtime.InteropServices;

namespace Quarlton.Server;

/// <summary>Runs the server alone until it is interrupted.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            var options = ServerOptions.From(Settings.Load(args));
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Quarlton server listening on {server.Address}");
            Console.WriteLine($"Its data is in {options.DataDir}. Press Ctrl+C to stop.");
            await stopped.Task;
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the server is
            // disposed. A repeated signal finds the task completed and changes nothing.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
