/*
 * Holds the shop's wording in English, German and Russian, one Phrase to a text. StringTables
 * finds the class by its namespace and the ending of its name and reads its static fields by
 * reflection, so a new phrase joins the lookup without being registered. The English text is the
 * key there, and of two phrases with the same English the first one met is kept. The arrays are
 * ordered by id instead: emotion 8 is "Horn", and EmotionIcons draws its horn at index 8 too.
 */
namespace Quarlton.Content;

/// <summary>The shop pages and their wares.</summary>
public static class ShopStrings
{
    /// <summary>
    /// The lookup key is the English "Skins". The German and Russian words mean outfits, as does
    /// the German toast for a saved skin.
    /// </summary>
    public static readonly Phrase Skins = new("Skins", "Outfits", "Наряды");
    public static readonly Phrase Characters = new("Characters", "Figuren", "Персонажи");
    public static readonly Phrase Emotions = new("Emotions", "Emotionen", "Эмоции");
    public static readonly Phrase Clothing = new("Clothing", "Kleidung", "Одежда");
    public static readonly Phrase Buy = new("Buy", "Kaufen", "Купить");
    public static readonly Phrase Choose = new("Choose", "Wählen", "Выбрать");
    public static readonly Phrase BuyCharacter = new("Buy this character?", "Diese Figur kaufen?", "Купить персонажа?");
    public static readonly Phrase NoClothing = new("The rails are empty.", "Die Kleiderstangen sind leer.", "Вешалки пусты.");
    public static readonly Phrase SlotsHint = new(
        "Pick a slot, then an emotion for it.", "Wähle einen Platz, dann eine Emotion dafür.", "Выберите ячейку, затем эмоцию для неё.");

    /// <summary>By body id.</summary>
    public static readonly Phrase[] SkinNames =
    [
        new("Regular", "Stammgast", "Завсегдатай"),
        new("Sailor", "Matrose", "Моряк"),
        new("Lumberjack", "Holzfäller", "Лесоруб"),
        new("Holiday", "Urlauber", "Отпускник"),
        new("Farmhand", "Bauer", "Фермер"),
        new("Referee", "Schiri", "Судья"),
        new("Tiger", "Tiger", "Тигр"),
        new("Skeleton", "Skelett", "Скелет"),
        new("Tuxedo", "Smoking", "Смокинг"),
        new("Champion", "Champion", "Чемпион"),
    ];

    /// <summary>By emotion id.</summary>
    public static readonly Phrase[] EmotionNames =
    [
        new("Laugh", "Lachen", "Смех"),
        new("Cheer", "Jubel", "Ура"),
        new("Boo", "Buh", "Фу-у"),
        new("Cry", "Heulen", "Плач"),
        new("Growl", "Knurren", "Рык"),
        new("Whistle", "Pfiff", "Свист"),
        new("Burp", "Rülpser", "Отрыжка"),
        new("Raspberry", "Ätsch", "Бе-бе-бе"),
        new("Horn", "Hupe", "Гудок"),
        new("Trombone", "Posaune", "Тромбон"),
        new("Applause", "Applaus", "Овации"),
        new("Gasp", "Huch", "Ах"),
        new("Hello", "Hallo", "Привет"),
    ];
}
