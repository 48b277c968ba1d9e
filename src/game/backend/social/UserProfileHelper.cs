/*
 * Turns the backend's JSON into user, party and room objects with the dotted-path readers of
 * Answers. GetUserData is the common base, to which party members and invitations add their own
 * fields.
 */
using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>Reads users and parties, so that they look the same wherever they come from. A missing required key throws.</summary>
public static class UserProfileHelper
{
    /// <summary>
    /// Without is_friend the answer counts as false; HasValue must come first, because Flag throws
    /// on a missing member.
    /// </summary>
    public static UserActionData GetUserData(JsonNode? user) =>
        new(user.Text("id"), user.Text("name"), user.HasValue("is_friend") && user.Flag("is_friend"), GetFaceTextureId(user));

    public static UserActionData[] GetUsersData(JsonNode users) => [.. users.AsArray().Select(GetUserData)];

    /// <summary>
    /// Unlike is_friend, leader and ready have no default, so a user without them throws.
    /// </summary>
    public static UserPartyActionData GetPartyUserData(JsonNode? user) =>
        new(GetUserData(user), user.Flag("party_user.leader"), user.Flag("party_user.ready"));

    public static PartyData GetPartyData(JsonNode answer) => new(answer.Text("party.id"), answer.Text("party.leader.id"))
    {
        Users = [.. answer.At("party.users").AsArray().Select(GetPartyUserData)],
    };

    public static byte GetFaceTextureId(JsonNode? user) => ByteOrZero(user, "face_texture_id");

    public static byte GetBodyTextureId(JsonNode? user) => ByteOrZero(user, "customs.body_texture_id");

    /// <summary>The inviter, under the invitation's id.</summary>
    internal static UserActionData GetInvitation(JsonNode? invitation)
    {
        UserActionData inviter = GetUserData(invitation.At("user"));
        inviter.ActionID = invitation.Text("id");
        return inviter;
    }

    internal static OpenWorldRoomInfo GetRoomInfo(JsonNode? room) =>
        new(room.Text("id"), room.HasValue("users_count") ? room.Number("users_count") : 0);

    /// <summary>
    /// The checked cast makes 256 or -1 throw an OverflowException, where a plain cast would
    /// silently give 0 or 255.
    /// </summary>
    private static byte ByteOrZero(JsonNode? user, string path) => user.HasValue(path) ? checked((byte)user.Number(path)) : default;
}
