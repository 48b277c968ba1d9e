/*
 * Runs a script through a Pilot built from the remaining arguments and turns the outcome into an
 * exit code: 0 when it finishes, 1 for an expected failure, 2 for wrong usage.
 */
using Quarlton.Piloting;

// A lone "-" passes and means standard input, while an option in first place, such as --Seed=1, is
// refused.
if (args is not [var script, .. var options] || script.StartsWith("--"))
{
    Console.Error.WriteLine("Usage: pilot <script file, or - for standard input> [--Seed=1] [--Verbose=true] [--Key=value ...]");
    Console.Error.WriteLine($"Commands:\n  {string.Join("\n  ", Script.Usage())}");
    return 2;
}

try
{
    using var pilot = new Pilot(options);
    try
    {
        Script.Run(pilot, script == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(script));
        return 0;
    }
    catch (PilotException failure)
    {
        // Said before the pilot quits, or the errors in its log would hide it.
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
catch (Exception failure) when (failure is PilotException or StartupException or Quarlton.Server.StartupException or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
