/*
 * Builds the query of a `__utm.gif` hit and sends it with a GET that nothing waits for. A page hit
 * is an event with an empty category and action, so both kinds take the path through LogEvent.
 * Settings has to supply a non-empty domain first; until then LogEvent logs a line and returns.
 */
namespace Quarlton.Integrations;

/// <summary>Sends page and event hits to a collection endpoint. None is set by default, and then nothing is sent.</summary>
public sealed class GoogleAnalyticsHelper : Component
{
    private static readonly Lazy<HttpClient> Client = new();

    private string accountid = "";
    private string domain = "";

    public static GoogleAnalyticsHelper? instance { get => field.OrNull(); private set; }

    public static long GetEpochTime() => Clock.Now.UnixSeconds();

    public void Settings(string accountId, string hitDomain) => (accountid, domain) = (accountId, hitDomain);

    public void LogPage(string page) => LogEvent(page, "", "", "", 0);

    public void LogEvent(string page, string category, string action, string label, int value)
    {
        if (domain is "")
        {
            Log.Info("GoogleAnalytics settings not set!");
            return;
        }

        List<(string Key, string Value)> requestParams = PageParams(page is "" ? Stage.ActiveScene.Name : page);
        // An event needs both its category and its action; with either one empty, the hit goes out
        // as a plain page hit.
        if (category is not "" && action is not "")
        {
            // Category "menu", action "click", label "play" and value 3 give
            // 5(menu*click*play)(3). Without a label the value is dropped too, which leaves
            // 5(menu*click).
            string ending = label is "" ? ")" : $"*{Escape(label)})({value})";
            requestParams.Add(("utme", $"5({Escape(category)}*{Escape(action)}{ending}"));
            requestParams.Add(("utmt", "event"));
        }

        // The pairs are joined as they stand, so a value with reserved characters must be escaped
        // before it enters the list.
        if (IntegrationSettings.AnalyticsEndpoint is { Length: > 0 } endpoint)
            _ = Send($"{endpoint}/__utm.gif?{string.Join('&', requestParams.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    protected override void OnCreate() => instance = this;

    private static string Escape(string text) => Uri.EscapeDataString(text);

    // Nobody waits for the answer, and a lost hit matters to nobody.
    private static async Task Send(string address) => (await Client.Value.GetAsync(address).ConfigureAwait(false)).Dispose();

    private List<(string, string)> PageParams(string page)
    {
        int visitor = Dice.Range(10000000, 99999999);
        int request = Dice.Range(1000000000, 2000000000);
        long now = GetEpochTime();
        // Written raw here and escaped whole as utmcc, because its equals signs, semicolons and
        // plus signs would be misread in a query.
        string cookies = $"__utma={visitor}.{request}.{now}.{now}.{now}.2;"
            + $"+__utmz={visitor}.{now}.2.2.utmcsr=(direct)|utmccn=(none)|utmcmd=(none);";
        return
        [
            ("utmwv", "4.6.5"), ("utmn", $"{request}"), ("utmhn", Escape(domain)), ("utmcs", "ISO-8859-1"),
            ("utmsr", $"{Display.Width}x{Display.Height}"), ("utmsc", "24-bit"), ("utmul", "nl"), ("utmje", "0"), ("utmfl", "-"),
            ("utmdt", Escape(page)), ("utmhid", $"{request}"), ("utmr", "-"), ("utmp", Escape(page)), ("utmac", Escape(accountid)),
            ("utmcc", Escape(cookies)),
        ];
    }
}
