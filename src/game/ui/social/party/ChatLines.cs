/*
 * Formats players' messages and party events as coloured lines and passes them to the chat it was
 * given.
 */
namespace Quarlton.UI;

/// <summary>Turns what was said, and what happened in the party, into lines of a chat.</summary>
public readonly struct ChatLines(PartyChat chat, Color myColor, Color eventColor)
{
    /// <summary>
    /// Index of the history that takes party messages and events, the same one that PartyChat.Init
    /// opens.
    /// </summary>
    public const int PartyContainer = 0;

    public void AddSaid(string name, string text, bool isMine, int container) =>
        chat.AddMessage(
            $"{Phrase.Isolate(name)}: {text}", isMine ? myColor : Color.White, isMine ? ChatMessageType.Send : ChatMessageType.Receive, container);

    /// <summary>
    /// The sender's id is compared with the signed-in user's to decide whether the line counts as
    /// the player's own.
    /// </summary>
    public void AddPartyMessage(UserMessageData message) =>
        AddSaid(message.User.Name, message.Message, message.User.ActionID == Services.Require<UserProfileService>().UserId, PartyContainer);

    public void AddEvent(Phrase line, UserPartyActionData? member) =>
        chat.AddMessage(line.With(member?.User.Name).Text, eventColor, ChatMessageType.Log, PartyContainer);
}
