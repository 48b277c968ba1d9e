using System.Net;

namespace Quarlton.Backend;

/// <summary>One server as its answers show it: how far its clock is from this computer's, and whether it has asked the game to wait.</summary>
public sealed class ServerState
{
    // An answer's date is in whole seconds and a moment old; a difference this small is that, and not a clock that moved.
    private static readonly TimeSpan DateSlack = TimeSpan.FromSeconds(2);

    // A busy answer that names no wait.
    private static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(2);

    private readonly Lock clockTurn = new();
    private long offsetTicks;
    private long askedWaitTicks;
    private volatile bool isBusy;

    /// <summary>How far the server's clock is ahead of this computer's (behind, when negative); zero until it has answered.</summary>
    public TimeSpan ClockOffset => TimeSpan.FromTicks(Interlocked.Read(ref offsetTicks));

    /// <summary>The time by the server's clock, which is the one that judges the game's tokens.</summary>
    public DateTime UtcNow => Clock.UtcNow + ClockOffset;

    /// <summary>The last answer was a 429 or a 503: the server refused the request before acting on it.</summary>
    public bool IsBusy => isBusy;

    /// <summary>How long the last busy answer asked the game to wait.</summary>
    public TimeSpan AskedWait => TimeSpan.FromTicks(Interlocked.Read(ref askedWaitTicks));

    /// <summary>Takes in an answer; gives the wait that it asks for when it is a busy one, and null for any other.</summary>
    internal TimeSpan? Heard(HttpResponseMessage answer)
    {
        if (answer.Headers.Date is { } date)
            SetClock(date.UtcDateTime);

        isBusy = answer.StatusCode is HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable;
        if (!isBusy)
            return null;

        TimeSpan wait = answer.Headers.RetryAfter switch
        {
            { Delta: { } delta } => delta,
            { Date: { } until } => until.UtcDateTime - UtcNow,
            _ => DefaultWait,
        };
        wait = wait < TimeSpan.Zero ? TimeSpan.Zero : wait;
        Interlocked.Exchange(ref askedWaitTicks, wait.Ticks);
        return wait;
    }

    /// <summary>
    /// One answer at a time, so that an answer read just before this computer's clock was moved cannot undo what one read just
    /// after has taught.
    /// </summary>
    private void SetClock(DateTime serverDate)
    {
        lock (clockTurn)
        {
            TimeSpan offset = serverDate - Clock.UtcNow;
            if ((offset - ClockOffset).Duration() > DateSlack)
                Interlocked.Exchange(ref offsetTicks, offset.Ticks);
        }
    }
}
