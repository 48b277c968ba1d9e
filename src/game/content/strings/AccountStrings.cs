/*
 * Holds the texts of the account screens as static phrases, each worded in English, German and
 * Russian, in that order. There is no logic here, but some texts lean on each other or on rules
 * kept elsewhere, so a change to one can call for a change to its neighbours. Texts with {0} or
 * {1} are templates whose placeholders must survive in all three languages. The German says du to
 * the player and the Russian uses the formal plural, which new phrases should match.
 */
namespace Quarlton.Content;

/// <summary>The account popup and the password recovery.</summary>
public static class AccountStrings
{
    public static readonly Phrase Account = new("Account", "Konto", "Аккаунт");
    public static readonly Phrase Guest = new("Playing as a guest", "Du spielst als Gast", "Вы играете как гость");
    public static readonly Phrase LoggedIn = new("Logged in", "Angemeldet", "Вход выполнен");
    /// <summary>
    /// Name, coins and friends are listed here, in LoggedInHint and in DeleteHint. If an account
    /// comes to hold something else, all three hints need the change, in each language.
    /// </summary>
    public static readonly Phrase GuestHint = new(
        "With an account, your name, coins and friends follow you to any computer that plays on this server.",
        "Mit einem Konto hast du Name, Münzen und Freunde auf jedem Rechner, der auf diesem Server spielt.",
        "С аккаунтом ваше имя, монеты и друзья будут с вами на любом компьютере на этом сервере.");
    public static readonly Phrase LoggedInHint = new(
        "Your name, coins and friends are kept in your account. After logging out you play on as a guest.",
        "Name, Münzen und Freunde liegen in deinem Konto. Nach dem Abmelden spielst du als Gast weiter.",
        "Имя, монеты и друзья хранятся в аккаунте. После выхода вы продолжите как гость.");

    public static readonly Phrase NoConnection = new("No connection", "Keine Verbindung", "Нет соединения");
    /// <summary>
    /// This is a promise to the player: it holds only as long as progress made offline is stored
    /// locally and sent later.
    /// </summary>
    public static readonly Phrase NoConnectionHint = new(
        "The server does not answer. You can play on: your progress is saved here and sent later.",
        "Der Server antwortet nicht. Spiel ruhig weiter: Dein Fortschritt wird hier gespeichert und später gesendet.",
        "Сервер не отвечает. Можно играть дальше: прогресс сохранится здесь и будет отправлен позже.");
    public static readonly Phrase Busy = new("The server is busy", "Der Server ist ausgelastet", "Сервер занят");
    /// <summary>
    /// Unlike the clock texts, this one asks nothing of the player, because it says that the game
    /// tries again by itself.
    /// </summary>
    public static readonly Phrase BusyHint = new(
        "It has asked the game to wait a moment, and the game tries again by itself. You can play on meanwhile.",
        "Er hat das Spiel gebeten, kurz zu warten, und es versucht es gleich von selbst noch einmal. Spiel ruhig weiter.",
        "Он попросил игру немного подождать, и она сама попробует снова. А пока можно играть дальше.");
    public static readonly Phrase ClockOff = new("Your clock is off", "Deine Uhr geht falsch", "Часы идут неверно");
    /// <summary>
    /// The sentence names no unit, so {0} has to arrive as a finished duration, such as one made
    /// from the templates below: “5 min” gives “is 5 min ahead of the server's”.
    /// </summary>
    public static readonly Phrase ClockAhead = new(
        "This computer's clock is {0} ahead of the server's, so the server turns the game away. Set the clock right, then check again.",
        "Die Uhr dieses Rechners geht gegenüber dem Server {0} vor, darum weist er das Spiel ab. Stell die Uhr richtig und prüf noch einmal.",
        "Часы этого компьютера спешат на {0} относительно сервера, поэтому он не пускает игру. Поставьте верное время и проверьте снова.");
    /// <summary>
    /// A phrase of its own rather than a swapped word, because the translations differ in their
    /// verbs: German changes vor to nach at the end of the clause, and Russian takes another verb
    /// and another construction.
    /// </summary>
    public static readonly Phrase ClockBehind = new(
        "This computer's clock is {0} behind the server's, so the server turns the game away. Set the clock right, then check again.",
        "Die Uhr dieses Rechners geht gegenüber dem Server {0} nach, darum weist er das Spiel ab. Stell die Uhr richtig und prüf noch einmal.",
        "Часы этого компьютера отстают на {0} от часов сервера, поэтому он не пускает игру. Поставьте верное время и проверьте снова.");
    /// <summary>
    /// Shortened units read the same after any number. Written out, the Russian word would have to
    /// change its ending: 1 минута, 2 минуты, 5 минут.
    /// </summary>
    public static readonly Phrase Minutes = new("{0} min", "{0} Min.", "{0} мин");
    /// <summary>
    /// The larger unit comes first: 95 minutes need the arguments 1 and 35 and read “1 h 35 min”.
    /// </summary>
    public static readonly Phrase HoursAndMinutes = new("{0} h {1} min", "{0} Std. {1} Min.", "{0} ч {1} мин");
    public static readonly Phrase DaysAndHours = new("{0} d {1} h", "{0} Tg. {1} Std.", "{0} д {1} ч");
    /// <summary>
    /// Uses the same verb as the “check again” that closes the clock hints, in each language, so
    /// that the player can tell which action is meant.
    /// </summary>
    public static readonly Phrase CheckConnection = new("Check connection", "Verbindung prüfen", "Проверить соединение");

    public static readonly Phrase LogIn = new("Log in", "Anmelden", "Войти");
    public static readonly Phrase LogOut = new("Log out", "Abmelden", "Выйти");
    public static readonly Phrase Register = new("Register", "Registrieren", "Регистрация");
    public static readonly Phrase WelcomeBack = new("Good to see you again", "Schön, dass du wieder da bist", "Рады видеть вас снова");
    public static readonly Phrase NewAccount = new("Create your account", "Leg dein Konto an", "Создайте аккаунт");
    public static readonly Phrase Email = new("E-mail address", "E-Mail-Adresse", "Электронная почта");
    public static readonly Phrase Password = new("Password", "Passwort", "Пароль");
    /// <summary>
    /// The 8 is only text and is repeated in three languages. If the required length changes, each
    /// of them has to be edited by hand, or the label misleads.
    /// </summary>
    public static readonly Phrase NewPassword = new("Password (8 characters or more)", "Passwort (ab 8 Zeichen)", "Пароль (от 8 символов)");
    public static readonly Phrase RepeatPassword = new("Repeat password", "Passwort wiederholen", "Повторите пароль");
    public static readonly Phrase Agree = new("I agree to the terms", "Ich stimme den Bedingungen zu", "Я принимаю условия");
    /// <summary>
    /// “Them” means the terms named in Agree, so the English makes sense only beside that phrase.
    /// </summary>
    public static readonly Phrase ReadTerms = new("Read them", "Lesen", "Прочитать");
    public static readonly Phrase Forgot = new("Forgot your password?", "Passwort vergessen?", "Забыли пароль?");

    /// <summary>
    /// From here to PasswordChanged the texts follow the steps of recovery: give the address, enter
    /// the code that was sent, then choose a new password.
    /// </summary>
    public static readonly Phrase EmailHint = new(
        "Enter your account's address to get a code.",
        "Gib die Adresse deines Kontos ein, dann bekommst du einen Code per Mail.",
        "Введите адрес аккаунта, и на него придёт код.");
    public static readonly Phrase SendCode = new("Send code", "Code senden", "Отправить код");
    public static readonly Phrase EnterCode = new("Enter the code", "Gib den Code ein", "Введите код");
    /// <summary>
    /// Worded with an “if” so that it fits whether or not the address has an account, and does not
    /// tell the player which is the case. Translations must keep that condition. The folder name
    /// mail stays untranslated, since it is a real name on the server's disk.
    /// </summary>
    public static readonly Phrase CodeHint = new(
        "If that address has an account, a code is on its way. A server that cannot send mail puts it in the “mail” folder of its data.",
        "Gehört die Adresse zu einem Konto, ist ein Code unterwegs. Ein Server ohne Mailversand legt ihn in seinen Ordner „mail“.",
        "Если у адреса есть аккаунт, код уже в пути. Сервер без почты кладёт его в свою папку «mail».");
    public static readonly Phrase CheckCode = new("Check code", "Code prüfen", "Проверить код");
    public static readonly Phrase ChoosePassword = new("Choose a new password", "Wähl ein neues Passwort", "Придумайте новый пароль");
    public static readonly Phrase PasswordChanged = new("Your password is changed", "Dein Passwort ist geändert", "Пароль изменён");

    public static readonly Phrase MigrateTitle = new("Guest progress", "Gast-Fortschritt", "Прогресс гостя");
    public static readonly Phrase MigrateHint = new(
        "Move the coins and items that you earned as a guest into this account?",
        "Sollen die Münzen und Gegenstände aus deiner Zeit als Gast in dieses Konto wandern?",
        "Перенести монеты и предметы, полученные в гостевом режиме, в этот аккаунт?");
    /// <summary>
    /// Answers the question in MigrateHint: “them” are its coins and items, so rewording the hint
    /// may call for a new label here.
    /// </summary>
    public static readonly Phrase Migrate = new("Move them", "Übertragen", "Перенести");
    public static readonly Phrase NotNow = new("Not now", "Nicht jetzt", "Не сейчас");

    public static readonly Phrase DeleteAccount = new("Delete account", "Konto löschen", "Удалить аккаунт");
    public static readonly Phrase DeleteHint = new(
        "The account is removed for good, with its name, coins and friends.",
        "Das Konto wird für immer gelöscht, samt Name, Münzen und Freunden.",
        "Аккаунт будет удалён навсегда вместе с именем, монетами и друзьями.");
    public static readonly Phrase Delete = new("Delete", "Löschen", "Удалить");

    /// <summary>
    /// The English comes from the constant in UserProfileView, so it follows any change made there.
    /// The German and Russian are written out here and have to be brought into line by hand.
    /// </summary>
    public static readonly Phrase MustAgree =
        new(UserProfileView.MustAgree, "Du musst den Bedingungen zustimmen.", "Нужно принять условия использования.");
}
