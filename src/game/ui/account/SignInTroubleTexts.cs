namespace Quarlton.UI;

/// <summary>What the account popup says when there is no session, for each reason that it knows.</summary>
public sealed record SignInTroubleTexts(
    Phrase NoAnswer, Phrase NoAnswerHint, Phrase Busy, Phrase BusyHint, Phrase ClockOff, Phrase ClockAhead, Phrase ClockBehind,
    Phrase Minutes, Phrase HoursAndMinutes, Phrase DaysAndHours)
{
    public Phrase Title(SignInTrouble trouble) => trouble switch
    {
        SignInTrouble.Busy => Busy,
        SignInTrouble.ClockOff => ClockOff,
        _ => NoAnswer,
    };

    /// <param name="serverAhead">How far the server's clock is ahead of this computer's.</param>
    public Phrase Hint(SignInTrouble trouble, TimeSpan serverAhead) => trouble switch
    {
        SignInTrouble.Busy => BusyHint,
        SignInTrouble.ClockOff => (serverAhead < TimeSpan.Zero ? ClockAhead : ClockBehind).With(HowFar(serverAhead.Duration())),
        _ => NoAnswerHint,
    };

    private Phrase HowFar(TimeSpan offset)
    {
        int minutes = Math.Max(1, (int)Math.Round(offset.TotalMinutes));
        return minutes switch
        {
            < 60 => Minutes.With(minutes),
            < 24 * 60 => HoursAndMinutes.With(minutes / 60, minutes % 60),
            _ => DaysAndHours.With(minutes / (24 * 60), minutes / 60 % 24),
        };
    }
}
