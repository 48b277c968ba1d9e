namespace Quarlton.Integrations;

/// <summary>What happened to an ad on the screen.</summary>
public enum AdEventKind { Opened, Impression, Paid, Clicked, RewardEarned, Closed, FailedToOpen }

/// <param name="Value">What was paid, or the amount of the reward.</param>
/// <param name="Detail">The currency, the type of the reward, or the error.</param>
public readonly record struct AdEvent(AdEventKind Kind, long Value = 0, string Detail = "");

/// <summary>A loaded full-screen ad, good for one showing.</summary>
public sealed class Ad(AdFormat format, string responseInfo)
{
    private bool isSpent;

    /// <summary>Raised off the main thread.</summary>
    public event Action<AdEvent>? Happened;

    public AdFormat Format => format;
    public string ResponseInfo => responseInfo;
    public bool CanBeShown => !isSpent && AdCard.current is { Showing: null };

    public void Show()
    {
        bool opens = CanBeShown && !StandIns.Fails(Faults.AdOpening);
        isSpent = true;
        if (!opens)
        {
            Report(new AdEvent(AdEventKind.FailedToOpen, Detail: "The screen is not free for an ad."));
            return;
        }

        AdCard.current!.Open(this);
        Report(new AdEvent(AdEventKind.Opened));
        Report(new AdEvent(AdEventKind.Impression));
        Report(new AdEvent(AdEventKind.Paid, 0, "USD"));
    }

    /// <summary>Gives the ad up. One that is on the screen still reports its closing.</summary>
    public void Release() => isSpent = true;

    internal void Report(AdEvent what) => StandIns.CallBack(() => Happened?.Invoke(what));
}
