/*
 * Supplies the party texts for invitations, the ready check, the chat, and leaving or being
 * removed. Four of them are event messages with a {0} for the player's name, and Events bundles
 * these for the code that reports party changes. The rest are read one by one as labels, titles
 * and questions.
 */
namespace Quarlton.Content;

/// <summary>Parties, in the menu and in the hub.</summary>
public static class PartyStrings
{
    public static readonly Phrase MyParty = new("My party", "Meine Gruppe", "Моя группа");
    public static readonly Phrase Invitations = new("Invitations", "Einladungen", "Приглашения");
    public static readonly Phrase Invite = new("Invite", "Einladen", "Пригласить");
    public static readonly Phrase Invited = new("Invited you to their Party.", "Lädt dich in die Gruppe ein.", "Приглашает вас в группу.");
    public static readonly Phrase Rejected = new("Canceled Invitation", "Einladung abgelehnt", "Приглашение отклонено");
    public static readonly Phrase NoInvitations = new("No invitations right now.", "Gerade keine Einladungen.", "Приглашений пока нет.");
    public static readonly Phrase NobodyToInvite =
        new("Nobody to invite here.", "Hier ist niemand zum Einladen.", "Здесь некого пригласить.");
    public static readonly Phrase NoParty = new("You are not in a party.", "Du bist in keiner Gruppe.", "Вы не состоите в группе.");
    public static readonly Phrase Ready = new("I'm ready", "Ich bin bereit", "Я готов");
    /// <summary>
    /// Names the state and the way out of it in one label, so it replaces Ready on the same button
    /// once the player is ready.
    /// </summary>
    public static readonly Phrase UndoReady = new("Ready (click to undo)", "Bereit (zurücknehmen)", "Готов (отменить)");
    /// <summary>
    /// Start and Waiting are the two sides of the ready check: one offers the start, the other says
    /// why it is held back.
    /// </summary>
    public static readonly Phrase Start = new("Start game", "Spiel starten", "Начать игру");
    public static readonly Phrase Waiting = new("Not everyone is ready", "Nicht alle sind bereit", "Не все готовы");
    public static readonly Phrase ChooseMap = new("Where to?", "Wohin geht's?", "Куда идём?");

    public static readonly Phrase Chat = new("Party chat", "Gruppenchat", "Чат группы");
    public static readonly Phrase OpenChat = new("Open chat", "Chat öffnen", "Открыть чат");
    public static readonly Phrase FoldChat = new("Fold", "Einklappen", "Свернуть");
    public static readonly Phrase Message = new("Say something", "Sag etwas", "Напишите что-нибудь");
    /// <summary>
    /// {0} takes the player's name: Anna gives "Anna has joined the party". The Russian event texts
    /// use the present tense or a noun, because a past-tense verb would have to agree with the
    /// player's gender; keep that when rewording.
    /// </summary>
    public static readonly Phrase Joined = new("{0} has joined the party", "{0} ist der Gruppe beigetreten", "{0} теперь в группе");
    public static readonly Phrase Left = new("{0} left the party", "{0} hat die Gruppe verlassen", "{0} покидает группу");
    public static readonly Phrase Kicked =
        new("{0} kicked from the party", "{0} wurde aus der Gruppe geworfen", "{0}: исключение из группы");
    public static readonly Phrase BecameLeader = new("{0} became the leader", "{0} führt jetzt die Gruppe", "{0} теперь лидер");

    public static readonly Phrase LeaveTitle = new("Leave the party?", "Gruppe verlassen?", "Покинуть группу?");
    public static readonly Phrase Leave = new("Leave", "Verlassen", "Покинуть");
    public static readonly Phrase Stay = new("Stay", "Bleiben", "Остаться");
    public static readonly Phrase KickedTitle = new("Shown the door", "Vor die Tür gesetzt", "Вас выставили");

    /// <summary>
    /// Warns that closing the window is itself the act of leaving, so it belongs only where closing
    /// does that.
    /// </summary>
    public static readonly Phrase LeaveQuestion = new(
        "Closing this window takes you out of the party.",
        "Wenn du dieses Fenster schließt, verlässt du die Gruppe.",
        "Закрыв это окно, вы выйдете из группы.");

    /// <summary>
    /// Goes with KickedTitle and speaks to the removed player; the Kicked text above tells of it by
    /// name.
    /// </summary>
    public static readonly Phrase KickedNotice = new(
        "The leader has removed you from the party.", "Du wurdest aus der Gruppe entfernt.", "Лидер исключил вас из группы.");

    /// <summary>
    /// The order of arguments decides which event gets which text. All four are Phrases, so a swap
    /// would still compile and show the wrong message. Each read builds a new set from the finished
    /// fields.
    /// </summary>
    public static PartyEventTexts Events => new(Joined, Left, Kicked, BecameLeader);
}
