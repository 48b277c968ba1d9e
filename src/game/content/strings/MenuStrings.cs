/*
 * Supplies the texts of the main page, the settings and the notices that can appear over the menu.
 * Each notice is a small set of fields, such as a title, an explanation and a button, which the
 * caller puts together. The texts refer to one another, so read the whole set before rewording one
 * of them.
 */
namespace Quarlton.Content;

/// <summary>The main page, the settings and the menu's notices.</summary>
public static class MenuStrings
{
    public static readonly Phrase Tagline = new(
        "Last one standing buys the round", "Wer zuletzt steht, zahlt die Runde", "Кто устоял, тот и угощает");
    public static readonly Phrase Training = new("Training", "Training", "Тренировка");
    /// <summary>
    /// Label only; the sentence that explains the mode is HintStrings.QuickMatch. OpenWorld below
    /// has the same kind of partner there.
    /// </summary>
    public static readonly Phrase QuickMatch = new("Quick match", "Schnelles Spiel", "Быстрая игра");
    public static readonly Phrase OpenWorld = new("Open world", "Offene Welt", "Открытый мир");
    public static readonly Phrase JoinRoom = new("Join room", "Raum betreten", "Войти в комнату");
    public static readonly Phrase CreateRoom = new("Create room", "Raum erstellen", "Создать комнату");
    public static readonly Phrase Connecting = new("Connecting…", "Verbinde…", "Подключение…");

    public static readonly Phrase Settings = new("Settings", "Optionen", "Настройки");
    /// <summary>
    /// The German and Russian say "volume", so this label fits a level setting and not a plain on
    /// and off switch.
    /// </summary>
    public static readonly Phrase Sound = new("Sound", "Lautstärke", "Громкость");
    public static readonly Phrase Sensitivity = new("Look sensitivity", "Empfindlichkeit", "Чувствительность");
    public static readonly Phrase VoiceChat = new("Voice chat", "Sprachchat", "Голосовой чат");
    public static readonly Phrase Language = new("Language", "Sprache", "Язык");
    public static readonly Phrase PrivacyPolicy = new("Privacy policy", "Datenschutz", "Конфиденциальность");
    public static readonly Phrase TermsOfUse = new("Terms of use", "Nutzungsbedingungen", "Условия использования");

    public static readonly Phrase YourName = new("Your name", "Dein Name", "Ваше имя");
    public static readonly Phrase Nickname = new("Nickname", "Spitzname", "Никнейм");
    /// <summary>
    /// Tells the player that the name is public, so it should stay visible wherever the name is
    /// entered.
    /// </summary>
    public static readonly Phrase NicknameHint = new(
        "What should they shout when you walk in? Other players see this name.",
        "Was sollen sie rufen, wenn du reinkommst? Andere Spieler sehen diesen Namen.",
        "Что кричать, когда вы входите? Это имя видят другие игроки.");

    public static readonly Phrase NewVersion = new("New version", "Neue Version", "Новая версия");
    public static readonly Phrase Update = new("Update", "Aktualisieren", "Обновить");
    /// <summary>
    /// For an update that can wait: the text leaves the player free to go on with the present
    /// version.
    /// </summary>
    public static readonly Phrase CanUpdate = new(
        "A newer Quarlton is out. Get it whenever you like.",
        "Es gibt ein neueres Quarlton. Hol es dir, wann du magst.",
        "Вышла новая версия Quarlton. Обновитесь, когда будет удобно.");

    /// <summary>
    /// For an update that can't wait: the text says that play is over until the update is made, so
    /// it must not be shown where the player can simply go on.
    /// </summary>
    public static readonly Phrase MustUpdate = new(
        "This version is too old to play. Please update to go on.",
        "Diese Version ist zu alt. Bitte aktualisiere, um weiterzuspielen.",
        "Эта версия устарела. Обновите игру, чтобы продолжить.");

    public static readonly Phrase WelcomeBack = new("Welcome back!", "Willkommen zurück!", "С возвращением!");
    public static readonly Phrase Claim = new("Claim", "Abholen", "Забрать");
    /// <summary>
    /// "This one" means the reward shown with the text, so the hint makes no sense without it.
    /// </summary>
    public static readonly Phrase RewardHint = new(
        "The bar was too quiet without you. This one is on the house.",
        "Ohne dich war es in der Bar zu ruhig. Das geht aufs Haus.",
        "Без вас в баре было слишком тихо. Это за счёт заведения.");

    public static readonly Phrase PlayingElsewhere = new("Playing elsewhere", "Anderswo im Spiel", "Игра на другом компьютере");
    /// <summary>
    /// States what has happened; PlayingElsewhereHint then says what it means for the player. Show
    /// them in that order, since the hint's "it" is the account named here.
    /// </summary>
    public static readonly Phrase PlayingElsewhereText = new(
        "This account is now playing on another computer.",
        "Dieses Konto spielt jetzt auf einem anderen Computer.",
        "Этот аккаунт сейчас играет на другом компьютере.");
    /// <summary>
    /// Promises that offline play goes on and that progress made here is kept, so it must change if
    /// either stops being true.
    /// </summary>
    public static readonly Phrase PlayingElsewhereHint = new(
        "Until you take it back, you play here offline and your progress waits here.",
        "Bis du es zurückholst, spielst du hier offline, und dein Fortschritt wartet hier.",
        "Пока вы не вернёте его, вы играете здесь офлайн, а прогресс ждёт здесь.");
    /// <summary>
    /// Button for the "take it back" of the hint above: it claims the account for this computer.
    /// </summary>
    public static readonly Phrase PlayHere = new("Play here", "Hier spielen", "Играть здесь");
}
