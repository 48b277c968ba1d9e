namespace Quarlton.Piloting;

// Commands that wear the game out.
internal sealed partial class ScriptCommands
{
    /// <summary>
    /// Lets a monkey loose, seeded by --Seed, on all places or on some, as "Social,Room,Hub". Give --AdConsent=ask for adverts, and
    /// take a shot first to have frames drawn. Two that share a --Server meet if both have a pace, in game seconds a second.
    /// </summary>
    public void Monkey(double seconds, string places = "", double pace = double.PositiveInfinity)
    {
        var monkey = new Monkey(pilot, pilot.Runtime.Host.Seed) { Pace = pace };
        monkey.Play(seconds, places.Split(',', StringSplitOptions.RemoveEmptyEntries));
        string times = string.Join(", ", monkey.TimeSpent.Select(each => $"{each.Key} {each.Value:0}"));
        Console.WriteLine($"The monkey clicked {monkey.ControlsClicked} different controls. Seconds by place: {times}.");
    }

    /// <summary>Makes that many trips from the menu to a fight and back, to one map or to each in turn.</summary>
    public void Trips(int count, GameSceneType map = GameSceneType.COUNT) =>
        new RoundTrips(pilot).Run(count, map == GameSceneType.COUNT ? Outing.Maps : [map]);

    /// <summary>Waits until the server has every change, and prints who the player is there and the balance that it reports.</summary>
    public void Synced()
    {
        UserProfileService profile = Services.Require<UserProfileService>();
        pilot.Await(() => profile.IsAuthenticated && profile.IsQueueEmpty);

        // Requests take turns, so the profile has been read when the empty update after it ends.
        pilot.Do(profile.SyncWithServer);
        pilot.Finish(() => profile.UpdateProfile(null, Constants.NoCustomId));
        Console.WriteLine($"Synced: user {profile.UserId} has {Services.Require<WalletService>().CoinsCount}");
    }
}
