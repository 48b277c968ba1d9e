/*
 * Switches the hub panel between the party's chat and the room's, and sends what the player types
 * to the one that is open. Both tab methods go through Choose, which opens the container and dims
 * the other tab. SendChatMessage looks at the open container to pick the route: OpenWorldMap for
 * the room, the backend for a party.
 */
using Quarlton.Protocol;

namespace Quarlton.UI;

// The two chats: the party's, over the backend, and that of everybody in the room.
public sealed partial class OpenWorldView
{
    private const int AllContainer = 1;
    private const float UnchosenTabAlpha = 0.5f;

    public required PartyChat chat;
    public required Widget partyChatLabel, allChatLabel;
    public required Phrase welcomeText;
    public Color myMessageColor, logMessageColor;

    private static CensorshipService censorshipService => Services.Require<CensorshipService>();

    private ChatLines Lines => new(chat, myMessageColor, logMessageColor);
    private bool IsInAllChat => chat.CurrentContainerIndex == AllContainer;

    public void ChoosePartyChat() => Choose(ChatLines.PartyContainer, partyChatLabel, allChatLabel);

    public void ChooseAllChat() => Choose(AllContainer, allChatLabel, partyChatLabel);

    public void ChooseOtherChat()
    {
        // Without a party the switch leads to the room's chat from either tab.
        if (IsInAllChat && InParty)
            ChoosePartyChat();
        else
            ChooseAllChat();
    }

    public void SendChatMessage()
    {
        if (IsInAllChat)
            SendToAll(censorshipService.CensorTextWithFile(chat.GetMessageAndClearInput().Trim()));
        else if (InParty)
            chat.SendMessage().Forget();
    }

    public void AddMyMessageForAll(string text) => Lines.AddSaid(Multiplayer.LocalPlayer.Nickname, text, isMine: true, AllContainer);

    public void AddChatMessageForAll(string name, string text) => Lines.AddSaid(name, text, isMine: false, AllContainer);

    private void SendToAll(string text)
    {
        // Judged after censoring and trimming, so the test sees the very text that others would
        // get.
        if (PlayerText.ShowsNothing(text))
            return;

        OpenWorldMap.current?.SendChatMessage(text);
        // The sender's own line is written here, with isMine set, so that it takes the player's
        // colour.
        AddMyMessageForAll(text);
    }

    private void Choose(int container, Widget chosen, Widget other)
    {
        chat.OpenContainer(container);
        (chosen.Alpha, other.Alpha) = (1, UnchosenTabAlpha);
    }
}
