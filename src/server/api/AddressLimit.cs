namespace Quarlton.Server;

/// <summary>How often one network address may make a kind of call: a minute's allowance at once, then evenly.</summary>
internal sealed class AddressLimit(TimeProvider time, int perMinute)
{
    private readonly Buckets buckets = new(time, perMinute, TimeSpan.FromMinutes(1));

    public void Take(string address)
    {
        if (!buckets.TryTake(address, out var wait))
            throw Refusal.TooMany(wait);
    }
}
