/*
 * Supplies the names of maps and modes, and the texts for finding, joining and creating rooms.
 * Each mode has a name and a one-line hint, and each room type has a normal label and a stamp in
 * capitals. The caller matches these to its own maps, modes and room types, as no identifiers are
 * stored here.
 */
namespace Quarlton.Content;

/// <summary>Choosing a map, and joining or creating a room.</summary>
public static class RoomChoiceStrings
{
    public static readonly Phrase Bar = new("The Bar", "Die Bar", "Бар");
    public static readonly Phrase Gym = new("The Gym", "Das Studio", "Спортзал");
    public static readonly Phrase Dungeon = new("The Dungeon", "Der Kerker", "Подземелье");
    public static readonly Phrase Crypt = new("The Crypt", "Die Gruft", "Склеп");

    public static readonly Phrase Brawl = new("Brawl", "Prügelei", "Драка");
    public static readonly Phrase Survival = new("Survival", "Überleben", "Выживание");
    /// <summary>
    /// Sets the modes apart: a brawl has a single crowd, while survival sends waves with better
    /// weapons each time.
    /// </summary>
    public static readonly Phrase BrawlHint = new(
        "One crowd. Clear the floor.", "Eine Meute. Räum den Laden auf.", "Одна толпа. Уложите всех.");
    public static readonly Phrase SurvivalHint = new(
        "Wave after wave, each better armed.", "Welle um Welle, immer besser bewaffnet.", "Волна за волной, и оружие всё серьёзнее.");

    public static readonly Phrase Fight = new("Fight!", "Kämpfen!", "В бой!");
    public static readonly Phrase RoomName = new("Room name", "Raumname", "Название комнаты");
    public static readonly Phrase Join = new("Join", "Betreten", "Войти");
    public static readonly Phrase Create = new("Create", "Erstellen", "Создать");
    public static readonly Phrase Players = new("Players", "Spieler", "Игроки");
    /// <summary>
    /// The Russian adjectives are feminine to agree with "комната", so these labels fit rooms but
    /// not other nouns.
    /// </summary>
    public static readonly Phrase Public = new("Public", "Öffentlich", "Открытая");
    public static readonly Phrase Private = new("Private", "Privat", "Закрытая");
    /// <summary>
    /// The capitals are typed out for each language, so a change to Public or Private must be
    /// repeated in its stamp.
    /// </summary>
    public static readonly Phrase PublicStamp = new("PUBLIC", "ÖFFENTLICH", "ОТКРЫТАЯ");
    public static readonly Phrase PrivateStamp = new("PRIVATE", "PRIVAT", "ЗАКРЫТАЯ");
    public static readonly Phrase RoomTypes = new("Who can join?", "Wer darf rein?", "Кто может войти?");

    /// <summary>
    /// Offers typing a name because a friend's private room is missing from the list even when it
    /// exists.
    /// </summary>
    public static readonly Phrase NoRooms = new(
        "No public rooms right now. Create one, or type the name of a friend's.",
        "Gerade gibt es keine öffentlichen Räume. Erstelle einen oder gib den Namen eines Raums ein.",
        "Открытых комнат пока нет. Создайте свою или введите название комнаты друга.");

    /// <summary>
    /// States the rule behind the two types: a public room is listed, a private one is reached by
    /// name only. Keep it in step with what the room list shows.
    /// </summary>
    public static readonly Phrase RoomTypesHint = new(
        "A public room is listed for everyone. A private room is hidden: only those who know its name can join.",
        "Ein öffentlicher Raum steht für alle in der Liste. Einen privaten Raum betritt nur, wer seinen Namen kennt.",
        "Открытая комната видна всем в списке. В закрытую войдёт только тот, кто знает её название.");
}
