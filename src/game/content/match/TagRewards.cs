/*
 * Describes what each achievement of a tag round pays, as data that RoomKit.Add attaches to the
 * room object. Statistics builds the whole set anew on each call, through three helpers that each
 * fill in one kind of reward: a single sum, a sum for winning or losing, or a table of ranges.
 * Nothing here pays anything out.
 */
namespace Quarlton.Content;

/// <summary>The reward rules that a tag mode would pay by.</summary>
public static class TagRewards
{
    /// <summary>
    /// The tables' ranges follow on without a gap when both ends are counted: 1 to 2 pays 10 and 3
    /// or more pays 25, while 0 is in no row. For survival, 119 is still in the first row and 120
    /// starts the second.
    /// </summary>
    public static TagGameStatistics Statistics() => new()
    {
        firstHunterReward = ByOutcome(Icons.Crown, TagStrings.FirstHunter, priority: 3, win: 40, lose: 10),
        hunterReward = ByOutcome(Icons.Fist, TagStrings.Hunter, priority: 2, win: 20, lose: 5),
        lastSurvivorReward = Once(Icons.Star, TagStrings.LastSurvivor, priority: 3, coins: 40),
        survivorReward = Once(Icons.Heart, TagStrings.Survivor, priority: 2, coins: 20),
        raceWinnerReward = Once(Icons.Trophy, TagStrings.RaceWinner, priority: 3, coins: 40),
        playersTaggedReward = ByCount(Icons.Hand, TagStrings.PlayersTagged, new((1, 2), 10), new((3, int.MaxValue), 25)),
        secondsSurvivedReward = ByCount(Icons.Clock, TagStrings.TimeSurvived, new((30, 119), 10), new((120, int.MaxValue), 25)),
        roundsPassedReward = ByCount(Icons.Flag, TagStrings.RoundsPassed, new((1, 2), 10), new((3, int.MaxValue), 25)),
    };

    /// <summary>
    /// The reward type has to match the amount that is filled in, here singleReward.
    /// </summary>
    private static TagRewardData Once(Texture icon, Phrase name, short priority, uint coins) =>
        new() { IconSprite = icon, DisplayName = name, priority = priority, rewardType = TagRewardType.Single, singleReward = coins };

    private static TagRewardData ByOutcome(Texture icon, Phrase name, short priority, uint win, uint lose) => new()
    {
        IconSprite = icon,
        DisplayName = name,
        priority = priority,
        rewardType = TagRewardType.WinLose,
        winReward = win,
        loseReward = lose,
    };

    /// <summary>
    /// Sets no priority, unlike the other two helpers, so these rewards keep the default of
    /// TagRewardData.
    /// </summary>
    private static TagRewardData ByCount(Texture icon, Phrase name, params ArgumentTagReward[] rows) =>
        new() { IconSprite = icon, DisplayName = name, rewardType = TagRewardType.Argument, argumentRewards = rows };
}
