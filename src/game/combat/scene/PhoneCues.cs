namespace Quarlton.Combat;

/// <summary>Has a phone's messages follow the round: one as the fight starts, one at the first knockout, one in slow motion.</summary>
public sealed class PhoneCues : Component
{
    /// <summary>The sender needs a moment to type, and the buzz would be lost under the blow.</summary>
    private const float TypingSeconds = 2;

    public required Phone phone;

    private bool wasSniping;

    protected override void OnStart() => StartRoutine(FollowTheFight());

    protected override void OnUpdate()
    {
        bool sniping = Player.Local is { sniping: true };
        if (sniping && !wasSniping)
            phone.ShowSniperTxt();
        wasSniping = sniping;
    }

    private IEnumerator<Wait> FollowTheFight()
    {
        Func<bool>[] cues = [static () => EntityManager.EveryoneIsAngry, static () => StatsCounter.Instance is { kills: > 0 }];
        foreach (Func<bool> cue in cues)
        {
            yield return Wait.Until(cue);
            yield return Wait.Seconds(TypingSeconds);
            phone.NextMessage();
        }
    }
}
