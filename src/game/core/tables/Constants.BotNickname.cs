/*
 * Joins each of 11 traits to each of 10 names once, giving 110 nicknames such as RustyHank, from
 * which Random draws one for a bot.
 */
namespace Quarlton.Core;

public static partial class Constants
{
    public static class BotNickname
    {
        public const string BotUserId = "IsBot";

        private static readonly string[] names =
        [
            .. from trait in new[] { "Rusty", "Sleepy", "Lucky", "Grumpy", "Tiny", "Salty", "Dizzy", "Iron", "Slick", "Wobbly", "Mad" }
               from name in new[] { "Hank", "Moe", "Gus", "Rita", "Otto", "Pearl", "Bruno", "Dot", "Lou", "Vera" }
               select trait + name,
        ];

        public static string Random() => names.GetRandom()!;
    }
}
