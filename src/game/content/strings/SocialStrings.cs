/*
 * Gives the social window its labels, empty-list notes, connection warnings and house rules in
 * three languages. StringTables gathers these fields by reflection and indexes them by their
 * English, so editing an English text also changes the key that StringTables.Find needs. Some
 * phrases lean on others: the empty friends note quotes a label from here, and the new-request
 * notice takes its English from FriendsView.
 */
namespace Quarlton.Content;

/// <summary>The social window: friends, requests and the search.</summary>
public static class SocialStrings
{
    public static readonly Phrase Title = new("Friends & party", "Freunde & Gruppe", "Друзья и группа");
    public static readonly Phrase Party = new("Party", "Gruppe", "Группа");
    public static readonly Phrase Friends = new("Friends", "Freunde", "Друзья");
    public static readonly Phrase FindPlayers = new("Find players", "Spieler suchen", "Найти игроков");
    public static readonly Phrase MyFriends = new("My friends", "Meine Freunde", "Мои друзья");
    public static readonly Phrase Requests = new("Requests", "Anfragen", "Заявки");
    /// <summary>
    /// The three texts differ in sense: the Russian says "recent", the German "fellow players".
    /// Judge a change in each language by itself.
    /// </summary>
    public static readonly Phrase Recent = new("Played with", "Mitspieler", "Недавние");
    public static readonly Phrase Search = new("Search", "Suche", "Поиск");
    public static readonly Phrase NameFilter = new("Filter by name", "Nach Namen filtern", "Фильтр по имени");
    public static readonly Phrase PlayerName = new("Player's name", "Name des Spielers", "Имя игрока");
    public static readonly Phrase Accept = new("Accept", "Annehmen", "Принять");
    public static readonly Phrase Decline = new("Decline", "Ablehnen", "Отклонить");
    /// <summary>
    /// The German says just "add" and the Russian "to friends", so neither names a player by
    /// itself.
    /// </summary>
    public static readonly Phrase AddFriend = new("Add friend", "Hinzufügen", "В друзья");
    public static readonly Phrase Pending = new("Pending invite...", "Einladung ausstehend...", "Ожидает ответа...");
    public static readonly Phrase AlreadyFriend = new("Friend already added.", "Schon dein Freund.", "Уже в друзьях.");

    /// <summary>
    /// Each language quotes its own text of FindPlayers, so renaming that label means editing this
    /// note in the same language as well.
    /// </summary>
    public static readonly Phrase NoFriends = new(
        "No friends here. Look them up under Find players.",
        "Keine Freunde hier. Finde sie unter „Spieler suchen“.",
        "Друзей здесь нет. Поищите их во вкладке «Найти игроков».");

    public static readonly Phrase NoRequests = new("No friend requests.", "Keine Freundschaftsanfragen.", "Заявок в друзья нет.");

    public static readonly Phrase NoCoPlayers = new(
        "Play online, and those you fought beside show up here.",
        "Spiel online, dann stehen deine Mitspieler hier.",
        "Сыграйте по сети, и здесь появятся те, с кем вы дрались.");

    public static readonly Phrase NobodyFound = new(
        "Nobody to show. Type a name, or a part of one.",
        "Niemand zu sehen. Gib einen Namen oder einen Teil davon ein.",
        "Пока никого. Введите имя или его часть.");

    public static readonly Phrase NoConnection = new("No connection", "Keine Verbindung", "Нет соединения");
    public static readonly Phrase TryAgain = new("Try again", "Erneut versuchen", "Повторить");

    /// <summary>
    /// This promises that training works offline, so it has to change if training ever comes to
    /// need the server.
    /// </summary>
    public static readonly Phrase NeedsServer = new(
        "Friends and parties need the server. Training works without it.",
        "Freunde und Gruppen brauchen den Server. Das Training geht auch ohne.",
        "Для друзей и групп нужен сервер. Тренировка работает и без него.");

    public static readonly Phrase ConnectionLost = new(
        "Connection lost. What you see may be out of date.",
        "Verbindung verloren. Die Anzeige kann veraltet sein.",
        "Соединение потеряно. Данные могли устареть.");

    public static readonly Phrase TermsTitle = new("House rules", "Hausordnung", "Правила заведения");
    public static readonly Phrase ReadTerms = new("Read the terms of use", "Nutzungsbedingungen lesen", "Прочитать условия использования");

    /// <summary>
    /// The English and German are joined from two literals. The space at the end of the first half
    /// keeps the words apart, as in "no threats, " before "and no personal details".
    /// </summary>
    public static readonly Phrase Terms = new(
        "Other players will see your name and what you write. Keep the punches in the game: no insults, no threats, "
        + "and no personal details, yours or anyone's.",
        "Andere Spieler sehen deinen Namen und was du schreibst. Geprügelt wird nur im Spiel: keine Beleidigungen, keine Drohungen "
        + "und keine persönlichen Daten, weder deine noch fremde.",
        "Другие игроки увидят ваше имя и сообщения. Деритесь только в игре: без оскорблений, угроз и личных данных, своих или чужих.");

    /// <summary>
    /// The English is read from FriendsView, so looking up that notice's text finds this phrase
    /// even after the wording changes there.
    /// </summary>
    public static readonly Phrase NewRequest = new(FriendsView.NewRequestNotice, "Neue Freundschaftsanfrage!", "Новая заявка в друзья!");
}
