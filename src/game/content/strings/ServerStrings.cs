/*
 * Translates error texts that arrive from the server in English. The English text of each entry
 * serves as the key, so it must equal the server's wording to the letter, full stop included; the
 * German and Russian can be reworded freely. When the server's wording changes, the entry here has
 * to change with it, or the lookup no longer finds it.
 */
namespace Quarlton.Content;

/// <summary>The server's error texts that a player can run into. The toast finds them by their English text.</summary>
public static class ServerStrings
{
    /// <summary>
    /// Keep each English text unique, since two equal keys could not be told apart. Waiting times
    /// are written out as whole sentences, because there is no {0} to fill: four entries cover too
    /// many tries, from a few seconds to a quarter of an hour, and two cover a busy server. A new
    /// waiting time therefore needs its own entry. The password limits, 8 and 200, stand in all
    /// three languages and must follow the server's rule. PartyStrings.NoParty repeats one of these
    /// texts as a label, so reword both together.
    /// </summary>
    public static readonly Phrase[] Errors =
    [
        new("Your session has expired.", "Deine Sitzung ist abgelaufen.", "Сеанс истёк."),
        new("Too many tries. Try again in a few seconds.", "Zu viele Versuche. Versuch es in ein paar Sekunden wieder.",
            "Слишком много попыток. Повторите через несколько секунд."),
        new("Too many tries. Try again in a minute.", "Zu viele Versuche. Versuch es in einer Minute wieder.",
            "Слишком много попыток. Повторите через минуту."),
        new("Too many tries. Try again in a few minutes.", "Zu viele Versuche. Versuch es in ein paar Minuten wieder.",
            "Слишком много попыток. Повторите через несколько минут."),
        new("Too many tries. Try again in a quarter of an hour.", "Zu viele Versuche. Versuch es in einer Viertelstunde wieder.",
            "Слишком много попыток. Повторите через четверть часа."),
        new("The server is busy. Try again in a few seconds.", "Der Server ist ausgelastet. Versuch es in ein paar Sekunden wieder.",
            "Сервер занят. Повторите через несколько секунд."),
        new("The server is busy. Try again in a minute.", "Der Server ist ausgelastet. Versuch es in einer Minute wieder.",
            "Сервер занят. Повторите через минуту."),
        new("That is not an e-mail address.", "Das ist keine E-Mail-Adresse.", "Это не адрес электронной почты."),
        new("This e-mail address already has an account.", "Diese Adresse hat schon ein Konto.", "У этого адреса уже есть аккаунт."),
        new("The password needs 8 to 200 characters.", "Das Passwort braucht 8 bis 200 Zeichen.", "В пароле нужно от 8 до 200 символов."),
        new("The passwords don't match.", "Die Passwörter stimmen nicht überein.", "Пароли не совпадают."),
        new("Wrong e-mail address or password.", "Adresse oder Passwort ist falsch.", "Неверный адрес или пароль."),
        new("The code is wrong or has expired.", "Der Code ist falsch oder abgelaufen.", "Код неверен или устарел."),
        new("There is no such player.", "Diesen Spieler gibt es nicht.", "Такого игрока нет."),
        new("You are already friends.", "Ihr seid schon Freunde.", "Вы уже друзья."),
        new("You have already sent a request.", "Du hast schon eine Anfrage geschickt.", "Заявка уже отправлена."),
        new("That request is gone.", "Diese Anfrage gibt es nicht mehr.", "Этой заявки больше нет."),
        new("That player is not your friend.", "Dieser Spieler ist nicht dein Freund.", "Этого игрока нет в друзьях."),
        new("That invitation is gone.", "Diese Einladung gibt es nicht mehr.", "Этого приглашения больше нет."),
        new("That player is already in your party.", "Dieser Spieler ist schon in deiner Gruppe.", "Этот игрок уже в вашей группе."),
        new("That player can't be removed from your party.", "Dieser Spieler lässt sich nicht entfernen.",
            "Этого игрока нельзя исключить."),
        new("The party is full.", "Die Gruppe ist voll.", "В группе нет мест."),
        new("You are not in a party.", "Du bist in keiner Gruppe.", "Вы не состоите в группе."),
        new("Only the party's leader can do that.", "Das kann nur der Anführer der Gruppe.", "Это может только лидер группы."),
    ];
}
