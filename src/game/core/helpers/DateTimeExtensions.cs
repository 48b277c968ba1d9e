namespace Quarlton.Core;

public static class DateTimeExtensions
{
    /// <summary>Whole seconds since 1970 on the date's own clock, with no change of time zone.</summary>
    public static int UnixSeconds(this DateTime date) =>
        int.CreateSaturating((date.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond);
}
