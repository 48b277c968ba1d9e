/*
 * Checks the two ways in which the log is kept small: repeated lines become a count, and files are
 * limited in size. The first test runs on a fake clock, so its six seconds take no time.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quarlton.Engine.Tests.Devices;

public class LogTests : EngineTest
{
    [Fact]
    public void A_line_repeated_every_frame_is_folded_into_a_count()
    {
        List<string> written = [];
        var calendar = new FakeTimeProvider();
        var folder = new LogFolder(calendar, line => written.Add(line.Text));

        for (int frame = 0; frame < 100; frame++)
            folder.Add(new LogLine(LogLevel.Warning, "again"));
        calendar.Advance(TimeSpan.FromSeconds(6));
        folder.Add(new LogLine(LogLevel.Info, "other"));

        // Of 100 equal lines one is written and 99 are counted, and the count comes before the
        // line that follows.
        Assert.Equal(["again", "again (and 99 more like it)", "other"], written);
    }

    [Fact]
    public void The_files_stay_small_and_hold_the_latest_lines()
    {
        // The file is disposed before its folder is measured and read.
        using (var file = new LogFile(DataDir, maxBytes: 100))
        {
            for (int i = 0; i < 500; i++)
                file.Write($"line {i}");
        }

        // The lines come to over 4,000 bytes, so old ones must go. At least 200 bytes remain, more
        // than one file of 100 would hold.
        Assert.InRange(Directory.GetFiles(DataDir).Sum(path => new FileInfo(path).Length), 200, 350);
        Assert.Equal("line 499", File.ReadLines(Path.Combine(DataDir, "game.log")).Last());
    }
}
