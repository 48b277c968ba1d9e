namespace Quarlton.Rooms;

/// <summary>The ways in which a rule turns a result into coins.</summary>
public enum TagRewardType { Single, WinLose, Argument }

/// <summary>The coins for any argument in a range, both ends included.</summary>
public readonly record struct ArgumentTagReward((int x, int y) argRange, uint reward);

/// <summary>One reward rule of a tag match.</summary>
public sealed class TagRewardData
{
    public required Texture IconSprite;
    public required Phrase DisplayName;
    public TagRewardType rewardType;
    public short priority;
    public uint singleReward, winReward, loseReward;
    public ArgumentTagReward[] argumentRewards = [];

    public Texture Icon => IconSprite;
    public string Name => DisplayName.Text;

    /// <summary>Rows of higher priority are listed first.</summary>
    public short Priotity => priority;

    public uint CalculateSingle() => As(TagRewardType.Single).singleReward;

    public uint CalculateWinLose(bool win) => win ? As(TagRewardType.WinLose).winReward : As(TagRewardType.WinLose).loseReward;

    /// <summary>The reward of the first range that holds the argument; 0 when none does.</summary>
    public uint CalculateArgument(int argument) =>
        As(TagRewardType.Argument).argumentRewards.FirstOrDefault(row => row.argRange.x <= argument && argument <= row.argRange.y).reward;

    private TagRewardData As(TagRewardType asked) => rewardType == asked
        ? this
        : throw new InvalidOperationException($"Trying to give {asked} reward from {rewardType} Reward! This cannot be done.");
}
