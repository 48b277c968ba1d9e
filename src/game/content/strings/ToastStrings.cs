/*
 * Pairs the English notices of NotifyText with their German and Russian. Toast.Build hands
 * StringTables.Find to the toast's view as its translator, and that lookup finds these entries by
 * their exact English. Taking the English from NotifyText keeps key and notice equal, while the
 * open-world message is spelled out here and must match its notice to the letter.
 */
using static Quarlton.Core.Constants.NotifyText;

namespace Quarlton.Content;

/// <summary>The toast's fixed messages, which it finds by their English text.</summary>
public static class ToastStrings
{
    /// <summary>
    /// Order carries no meaning, as entries are found by text. The minimum of 4 characters is typed
    /// into the German and Russian room-name messages, so a new limit must be edited there by hand.
    /// </summary>
    public static readonly Phrase[] Messages =
    [
        new(NotFoundRoom, "Kein Raum mit diesem Namen gefunden.", "Не удалось найти комнату с таким названием."),
        new(SmallCreateRoomName, "Der Raumname braucht mindestens 4 Zeichen.", "В названии комнаты должно быть не меньше 4 символов."),
        new(SomethingWrongCreateRoom, "Das hat nicht geklappt. Versuch einen anderen Raumnamen.",
            "Что-то не так. Попробуйте другое название."),
        new(SuccesSkinSave, "Das Outfit wurde gespeichert!", "Образ успешно сохранён!"),
        new(NotEnoughCoins, "Dafür reichen deine Münzen nicht.", "На это не хватает монет."),
        new(SuccessBuySkin, "Die Figur gehört jetzt dir!", "Образ успешно куплен!"),
        new(SuccesNicknameChange, "Dein Name wurde geändert!", "Ваше имя успешно изменено!"),
        new(NicknameEmpty, "Dein Spitzname darf nicht leer sein.", "Никнейм не может быть пустым."),
        new(NicknameCensored, "Der Spitzname enthält unzulässige Wörter.", "В никнейме есть недопустимые слова."),
        new(NeedChangeNickname, "Der Spitzname muss geändert werden!", "Никнейм нужно изменить!"),
        new(ServerError, "Etwas ist schiefgelaufen. Versuch es später.", "Что-то пошло не так. Попробуйте позже."),
        new(ReportSucces, "Der Spieler wurde gemeldet.", "Жалоба на игрока отправлена."),
        new("The open world is full. Try later.", "Die offene Welt ist voll. Versuch es später.",
            "Открытый мир заполнен. Попробуйте позже."),
    ];
}
