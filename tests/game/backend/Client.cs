using System.Reflection;
using System.Text.Json.Nodes;

namespace Quarlton.Tests.Backend;

/// <summary>The backend client of the game that the code is running in.</summary>
public static class Client
{
    public static UserProfileService Profile => Services.Require<UserProfileService>();
    public static UserParty Party => Profile.Party!;
    public static WalletService Wallet => Services.Require<WalletService>();
    public static WebSocketService Push => Services.Require<WebSocketService>();

    public static void AwaitUpload(this Pilot pilot) => pilot.Await(() => Profile.IsAuthenticated && Profile.IsQueueEmpty);

    /// <summary>Waits for the uploads and profile reads that have been asked for so far, however they end.</summary>
    public static void AwaitTurn(this Pilot pilot)
    {
        pilot.Frames(2);
        // An update of nothing sends nothing, but stands in the same line.
        pilot.Finish(() => Profile.UpdateProfile(null, Constants.NoCustomId));
    }

    /// <summary>Signs in again, and waits for the upload and the profile read that follow.</summary>
    public static void SignInAgain(this Pilot pilot)
    {
        pilot.Finish(Profile.Auth);
        pilot.AwaitTurn();
        pilot.AwaitTurn();
    }

    /// <summary>
    /// The user as the server has it, asked for past the link and without touching the client's state: with the client's own
    /// session, since a sign-in of its install would end that session.
    /// </summary>
    public static JsonNode ServersUser(this Pilot pilot)
    {
        pilot.Await(() => Profile.IsAuthenticated);
        return Answers.Parse(pilot.Finish(() => Services.Require<HttpService>().GetAsync(GameSettings.Server + "/api/v1/profile", Session)))
            .At("session.user");
    }

    /// <summary>The session token that the client holds.</summary>
    public static string Session => (string)SessionToken.GetValue(Profile)!;

    private static readonly FieldInfo SessionToken =
        typeof(UserProfileService).GetField("REQUEST_JWT", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static void AssertCoinsOnBothSides(this Pilot pilot, int coins) =>
        Assert.Equal((coins, coins), (Wallet.CoinsCount, pilot.ServersUser().Number("coins")));
}
