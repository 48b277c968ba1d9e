/*
 * Holds ten pairs of title and message and hands out one at random. OfflineRewardsService draws a
 * pair each time it is constructed and plans it as a notification 72 hours ahead, so the text is
 * fixed when the reminder is planned, not when it appears.
 */
namespace Quarlton.Core;

public sealed record NotificationPrefs(string Title, string Message);

public static partial class Constants
{
    /// <summary>The texts of the reminder to come back.</summary>
    public static class PushNotification
    {
        private static readonly NotificationPrefs[] notifications =
        [
            new("Battle Awaits!", "Step back into Quarlton and show your mettle in epic duels."),
            new("Return to Chaos", "Your battlegrounds are calling?dive back in and fight!"),
            new("Fight for Glory", "The arena misses you. Prove your strength in every bout."),
            new("Enemy Invasion!", "New challengers have arrived. Rejoin the fray now!"),
            new("Time to Strike", "Gear up and head back into battle?epic fights await you."),
            new("Unleash Your Fury", "It?s been too long! Return for non-stop, brutal action."),
            new("Your Arena Misses You", "Quarlton is quieter without you. Step back in and dominate!"),
            new("Fight On, Warrior!", "The chaos intensifies. Your skills are needed on the frontlines."),
            new("Don't Miss the Mayhem", "Your opponents are waiting. Jump back in to seize victory."),
            new("Rejoin the Rumble", "The battle isn't over?come back and conquer your foe"),
        ];

        /// <summary>
        /// The result is declared non-null, which relies on the table having rows; keep at least
        /// one.
        /// </summary>
        public static NotificationPrefs GetRandomPrefs() => notifications.GetRandom()!;
    }
}
