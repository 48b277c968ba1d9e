namespace Quarlton.Content;

/// <summary>The server's error texts that a player can run into. The toast finds them by their English text.</summary>
public static class ServerStrings
{
    public static readonly Phrase[] Errors =
    [
        new("Your session has expired.", "Deine Sitzung ist abgelaufen.", "Сеанс истёк."),
        new("Too many tries. Wait a few minutes.", "Zu viele Versuche. Warte ein paar Minuten.", "Слишком много попыток. Подождите."),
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
