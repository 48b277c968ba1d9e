using System.Collections.Concurrent;

namespace Quarlton.Server.Tests.Backend;

/// <summary>The database on its own: reads beside a write, and writes that wait together.</summary>
public sealed class StoreTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("quarlton-").FullName;
    private readonly Store store;

    public StoreTests() => store = new Store(folder);

    [Fact]
    public async Task A_read_does_not_wait_for_a_write_and_sees_only_what_is_committed()
    {
        using ManualResetEventSlim inserted = new(), released = new();
        var writing = store.Write(() =>
        {
            long guest = store.NewGuest();
            inserted.Set();
            released.Wait();
            return guest;
        });
        Assert.True(inserted.Wait(Patience));

        try
        {
            Assert.Equal(0, await Task.Run(CountUsers).WaitAsync(Patience));
        }
        finally
        {
            released.Set();
        }
        await writing;
        Assert.Equal(1, CountUsers());
    }

    [Fact]
    public async Task Writes_that_wait_together_keep_apart_and_each_caller_hears_after_its_own_pushes()
    {
        using ManualResetEventSlim started = new(), released = new();
        var first = store.Write(() =>
        {
            started.Set();
            released.Wait();
            return 0L;
        });
        Assert.True(started.Wait(Patience));

        var pushed = new ConcurrentQueue<string>();
        string[] names = ["ann", "bob", "cy", "dee"];
        var waiting = names.Select(name => (name, answer: store.Write(() =>
        {
            long id = store.Insert("INSERT INTO users (name) VALUES (@name)", new { name });
            store.AfterCommit(() => pushed.Enqueue(name));
            return name == "cy" ? throw Refusal.Invalid("No.") : id;
        }))).ToList();
        released.Set();
        await first;

        foreach (var (name, answer) in waiting)
        {
            if (name == "cy")
                await Assert.ThrowsAsync<Refusal>(() => answer);
            else
                Assert.True(await answer > 0 && pushed.Contains(name), name);
        }
        Assert.Equal(["ann", "bob", "dee"], pushed);
        Assert.Equal(["ann", "bob", "dee"], store.Read(() => store.List<string>("SELECT name FROM users ORDER BY id", new { })));
    }

    [Theory]
    [InlineData("DELETE FROM sessions WHERE expires <= 0")]
    [InlineData("DELETE FROM sessions WHERE install_id = 1")]
    public void Sessions_are_swept_and_ended_without_reading_them_all(string sweep)
    {
        var plan = store.Read(() => store.List<dynamic>("EXPLAIN QUERY PLAN " + sweep, new { }));
        Assert.All(plan, step => Assert.DoesNotContain("SCAN", (string)step.detail));
    }

    public void Dispose()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private int CountUsers() => store.Read(() => store.Find<int>("SELECT count(*) FROM users", new { }));
}
