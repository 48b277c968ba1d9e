/*
 * Checks two rules by plain calls, with no server or running game: how map preferences turn into
 * room options, and how a reward is picked from ranges.
 */
using Quarlton.Protocol;

namespace Quarlton.Tests.Rooms;

public sealed class RoomRuleTests
{
    /// <summary>
    /// Each row asks for a private room of three. Only the deathmatch overrides both wishes, with
    /// 32 places and a visible room.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Standart, 3, false, 0)]
    [InlineData(GameModeType.NONE, 3, false, 255)]
    [InlineData(GameModeType.ClassicDeathMatch, 32, true, 2)]
    public void A_private_rooms_options_follow_its_mode(GameModeType mode, int maxPlayers, bool visible, byte onTheWire)
    {
        var prefs = new MapPreferences { GameMode = mode, MaxPlayersOnMap = 3, IsPublicRoom = false };
        RoomOptions options = RoomOptionsHelper.GetRoomOptions(GameSceneType.GymAttack, prefs);

        Assert.Equal((maxPlayers, visible), (options.MaxPlayers, options.IsVisible));
        Assert.Equal(new() { ["map"] = 3, ["gameMode"] = onTheWire }, options.Properties);
    }

    [Fact]
    public void An_argument_reward_is_the_first_range_that_holds_it_and_a_rule_of_another_kind_refuses()
    {
        var rule = new TagRewardData
        {
            IconSprite = Picture.Solid,
            DisplayName = Phrase.Same(""),
            rewardType = TagRewardType.Argument,
            argumentRewards = [new((0, 2), 10), new((2, 5), 20)],
        };

        // Both ends of a range count: 2 lies in both and gets 10 from the first, 5 still gets 20,
        // and -1 and 6 get 0.
        Assert.Equal([0u, 10, 10, 20, 20, 0], new[] { -1, 0, 2, 3, 5, 6 }.Select(rule.CalculateArgument));
        Assert.Equal(
            "Trying to give Single reward from Argument Reward! This cannot be done.",
            Assert.Throws<InvalidOperationException>(() => rule.CalculateSingle()).Message);
    }
}
