/*
 * Supplies the open world's texts for parties, portals and failed joins.
 */
namespace Quarlton.Content;

/// <summary>The words of the open world.</summary>
public static class HubStrings
{
    public static readonly Phrase Party = new("Party", "Gruppe", "Группа");
    public static readonly Phrase Everyone = new("All", "Alle", "Все");
    public static readonly Phrase InviteToParty = new("Invite to party", "In die Gruppe einladen", "Пригласить в группу");
    /// <summary>
    /// {0} takes the invited player's name: Anna gives "Anna has been invited". The Russian puts
    /// the name before a colon, so no word has to agree with the player's gender.
    /// </summary>
    public static readonly Phrase InvitationSent = new("{0} has been invited", "{0} wurde eingeladen", "{0}: приглашение отправлено");
    public static readonly Phrase AwaitingLeader = new("Waiting for the leader", "Warte auf den Start", "Ждём лидера");
    public static readonly Phrase LeaveParty = new("Leave party", "Gruppe verlassen", "Покинуть группу");

    public static readonly Phrase Welcome = new(
        "Portals lead to the other places. Look at a player to invite them.",
        "Portale führen an andere Orte. Sieh jemanden an, um ihn einzuladen.",
        "Порталы ведут в другие места. Наведите на игрока, чтобы позвать.");

    /// <summary>
    /// The English is read from OpenWorldMap, here and in GameFailed, so rewording it there leaves
    /// the German and Russian to be adjusted here.
    /// </summary>
    public static readonly Phrase PortalFailed =
        new(OpenWorldMap.PortalFailed, "Dort kommst du gerade nicht hinein.", "Туда сейчас не попасть.");
    public static readonly Phrase GameFailed =
        new(OpenWorldMap.GameFailed, "Du konntest dem Spiel nicht beitreten.", "Не удалось войти в игру.");
}
