/*
 * Runs the register-links script in a folder with an awkward name, then has gio launch the entry
 * it wrote with a link. A small shell script stands where the game would be and writes its own
 * path and arguments to a file. The test waits for that file and compares it with the folder and
 * the link. All of it happens under a home inside the temporary folder, so the user's own entries
 * stay as they are.
 */
using System.Diagnostics;
using Quarlton.Tests;

namespace Quarlton.Desktop.Tests;

/// <summary>The desktop entry that <c>register-links</c> writes on Linux, as a launcher of the desktop reads and runs it.</summary>
public sealed class RegisterLinksTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The names hold what a shell or the entry's Exec line would read as syntax: spaces, quotes,
    /// backslashes, dollar signs, a percent sign, a tab and a line break.
    /// </summary>
    [Theory]
    [InlineData("Games & more")]
    [InlineData("two  spaces")]
    [InlineData("back\\slash \"quote\" $HOME `date` ;|<>*?#~'")]
    [InlineData("100% mine")]
    [InlineData("tab\tline\nbreak")]
    public void The_entry_starts_this_copy_of_the_game_with_the_link_whatever_its_folder_is_called(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && OnPath("gio"), "The entry is read by the desktop's own launcher.");
        string game = folder.File(name);
        Directory.CreateDirectory(game);
        foreach (string file in (string[])["quarlton.desktop", "register-links"])
            File.Copy(Path.Combine(Published.Root, "src", "desktop", "linux", file), Path.Combine(game, file));

        // In the game's place, a program that writes down how it was started.
        string program = Path.Combine(game, "Quarlton");
        // Each item ends in a NUL, the one character that no path or argument can hold; a line
        // break would not do, as one of the folder names has it.
        File.WriteAllText(program, "#!/bin/sh\nprintf '%s\\0' \"$0\" \"$@\" >\"$STARTED\"\n");
        Dictionary<string, string?> home = new() { ["XDG_DATA_HOME"] = folder.File("share"), ["HOME"] = folder.Path };
        Run("chmod", ["+x", program], home);
        Run("sh", [Path.Combine(game, "register-links")], home);
        string started = folder.File("started");
        string entry = folder.File("share/applications/quarlton.desktop");
        // The environment is copied, so STARTED reaches this launch without being added to home.
        Run("gio", ["launch", entry, "quarlton://skinspanel"], new(home) { ["STARTED"] = started });

        // The shell creates the file before printf fills it, so its existence is not enough: the
        // closing NUL shows that something has been written to its end.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(started) && File.ReadAllText(started).EndsWith('\0'), TimeSpan.FromSeconds(30)));
        // Without the trim, the last NUL would leave an empty item after the link.
        string[] command = File.ReadAllText(started).TrimEnd('\0').Split('\0');
        // The entry may start the program through a link. ResolveLinkTarget gives null for a path
        // that is not one, and the path itself is compared then.
        Assert.Equal(program, new FileInfo(command[0]).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? command[0]);
        Assert.Equal(["quarlton://skinspanel"], command[1..]);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(each => File.Exists(Path.Combine(each, program)));

    private static void Run(string program, string[] arguments, Dictionary<string, string?> environment)
    {
        // The given variables are laid over the inherited environment, so PATH and the rest still
        // hold.
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string key, string? value) in environment)
            start.Environment[key] = value;
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
    }
}
