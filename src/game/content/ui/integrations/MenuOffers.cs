/*
 * Adds the free-coins tool to the menu page and the feedback links to a column, with the clicks
 * handled by helper components.
 */
using S = Quarlton.Content.IntegrationStrings;

namespace Quarlton.Content;

/// <summary>The menu's buttons that lead to an advert or out of the game.</summary>
internal static class MenuOffers
{
    public static void AddFreeCoins(MainPage page)
    {
        var offer = new RewardedAdButton { CoinsCountToReward = (25, 51) };
        // The offer exists before its button, which needs ShowRewarded as its action, and then
        // joins the button's object.
        page.AddTool(S.FreeCoins, Icons.Video, offer.ShowRewarded, Theme.Green).Object.With(offer).With(new ShownWithAds());
    }

    public static void AddFeedbackLinks(Widget column)
    {
        Widget links = column.Row(30);
        FeedbackHelper feedback = links.Add(new FeedbackHelper());
        links.Link(S.Feedback).Does(feedback.TryContactWithMail);
        links.Link(S.StorePage).Does(feedback.TryRateUs);
    }
}
