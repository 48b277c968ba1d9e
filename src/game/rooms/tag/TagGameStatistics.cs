namespace Quarlton.Rooms;

/// <summary>One player in a match's closing statistics, by backend user id.</summary>
public sealed record PlayerStat(string ID, string Nickname, byte Face);

/// <summary>Turns a tag match's reward rules into rows of the closing popup. The standard mode does not call it.</summary>
public sealed class TagGameStatistics : Component
{
    public uint amountToDecreaseInOffline = 2;
    public required TagRewardData firstHunterReward, hunterReward, lastSurvivorReward, survivorReward;
    public required TagRewardData playersTaggedReward, secondsSurvivedReward, roundsPassedReward, raceWinnerReward;
    public bool showedEndedTag;

    private List<PlayerStat> playerStats = [];

    public IReadOnlyList<PlayerStat> PlayerStats => playerStats;

    public void AddEndHudReward(TagRewardData rule, uint amount) =>
        RoomView.current?.AddEndReward(new Reward(rule.Icon, rule.Name, amount, rule.Priotity));

    /// <summary>Offline play pays a fraction.</summary>
    public uint GetAffectedReward(uint reward) =>
        RoomManager.InOnlineRoom ? reward : amountToDecreaseInOffline == 0 ? 0 : reward / amountToDecreaseInOffline;

    public void SetPlayersStartedTag(IReadOnlyList<Player> players)
    {
        if (playerStats.Count == 0)
            playerStats = [];
    }

    public void FinishTag() { }

    public void ShowTagStatistics() { }
}
