/*
 * Explains the keys and the ways to play online. Keys is a table of fourteen pairs in a fixed
 * order, each with the key's name first and its action second; Phrase.Same takes one text for key
 * names that need no translation. The table only describes the controls and binds nothing, so a
 * changed binding must be entered here too.
 */
namespace Quarlton.Content;

/// <summary>The explanations of the controls and of online play.</summary>
public static class HintStrings
{
    public static readonly Phrase Controls = new("Controls", "Steuerung", "Управление");
    public static readonly Phrase PlayingOnline = new("Playing online", "Online spielen", "Игра по сети");

    /// <summary>Each key, and what it does.</summary>
    public static readonly (Phrase Key, Phrase Action)[] Keys =
    [
        (Phrase.Same("W A S D"), new("Move", "Gehen", "Идти")),
        (new("Mouse", "Maus", "Мышь"), new("Look around", "Umsehen", "Осмотреться")),
        (Phrase.Same("Shift"), new("Run", "Rennen", "Бежать")),
        (new("Left click", "Linksklick", "ЛКМ"), new("Hit; hold to swing", "Schlagen; halten: ausholen", "Удар; удерживать: замах")),
        (new("Space", "Leertaste", "Пробел"), new("Jump", "Springen", "Прыжок")),
        (new("Right click", "Rechtsklick", "ПКМ"), new("Block", "Blocken", "Блок")),
        (Phrase.Same("E"), new("Pick up a weapon", "Waffe aufheben", "Взять оружие")),
        (Phrase.Same("F"), new("Kick", "Treten", "Пинок")),
        (Phrase.Same("T"), new("Throw it", "Waffe werfen", "Метнуть оружие")),
        (Phrase.Same("Q"), new("Slow motion", "Zeitlupe", "Замедление")),
        (Phrase.Same("G"), new("Drop it", "Waffe ablegen", "Выронить оружие")),
        (Phrase.Same("1 2 3"), new("Emotions", "Emotionen", "Эмоции")),
        (Phrase.Same("Tab"), new("Free the pointer", "Mauszeiger zeigen", "Показать курсор")),
        (Phrase.Same("Esc"), new("Pause", "Pause", "Пауза")),
    ];

    /// <summary>
    /// MenuStrings has a QuickMatch as well: that one is the short label, this one the sentence
    /// that explains it.
    /// </summary>
    public static readonly Phrase QuickMatch = new(
        "Drops you into any open room, or opens a new one.",
        "Bringt dich in einen offenen Raum oder öffnet einen neuen.",
        "Отправляет вас в любую открытую комнату или создаёт новую.");

    /// <summary>
    /// Explains the mode that MenuStrings.OpenWorld names.
    /// </summary>
    public static readonly Phrase OpenWorld = new(
        "Wander from map to map, meet players and form a party.",
        "Zieh von Karte zu Karte, triff Spieler und gründe eine Gruppe.",
        "Гуляйте по картам, знакомьтесь с игроками и собирайте группу.");

    /// <summary>
    /// Sharing the name matters because it is the way into a private room, as
    /// RoomChoiceStrings.RoomTypesHint tells the player.
    /// </summary>
    public static readonly Phrase Rooms = new(
        "Make a room of your own, and tell your friends its name so that they can join.",
        "Erstelle einen eigenen Raum und nenne deinen Freunden seinen Namen.",
        "Создайте свою комнату и сообщите её название друзьям.");
}
