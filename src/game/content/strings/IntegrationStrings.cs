/*
 * Supplies the texts for asking consent to adverts, for the advert card with its countdown, and
 * for rating and feedback. The consent texts come as a title, a question, a note and two answers,
 * which belong together on one form. The game's name is written into several texts, so renaming it
 * means editing each language.
 */
namespace Quarlton.Content;

/// <summary>The words of the consent form, the advert card, the rating panel and the feedback links.</summary>
public static class IntegrationStrings
{
    public static readonly Phrase ConsentTitle = new("Allow adverts?", "Werbung erlauben?", "Разрешить рекламу?");

    public static readonly Phrase ConsentQuestion = new(
        "Quarlton can show an advert now and then, and lets you watch one for extra coins.",
        "Quarlton kann ab und zu Werbung zeigen. Wer freiwillig eine ansieht, bekommt zusätzliche Münzen.",
        "Quarlton может иногда показывать рекламу и давать монеты за её просмотр.");

    /// <summary>
    /// Makes promises to the player: no data is sent for adverts, and the answer is kept. Reword it
    /// in all three languages before the advert or storage code stops matching it.
    /// </summary>
    public static readonly Phrase ConsentNote = new(
        "The adverts are only placeholders, and nothing about you leaves this computer for them. Your answer is remembered.",
        "Die Anzeigen sind nur Platzhalter, und für sie verlassen keine Daten diesen Computer. Deine Antwort wird gespeichert.",
        "Вместо рекламы показывается заглушка, и ваши данные для этого никуда не отправляются. Ответ будет сохранён.");

    public static readonly Phrase Allow = new("Allow adverts", "Erlauben", "Разрешить");
    public static readonly Phrase Refuse = new("No adverts", "Keine Werbung", "Без рекламы");

    public static readonly Phrase Advert = new("Advertisement", "Werbung", "Реклама");
    /// <summary>
    /// Speaks to advertisers and not to the player, which is why the German has the formal "Ihre"
    /// where the player is called "du".
    /// </summary>
    public static readonly Phrase AdSlogan = new("Your advert here", "Hier könnte Ihre Werbung stehen", "Здесь могла быть ваша реклама");

    public static readonly Phrase AdNote = new(
        "This is a placeholder. Nothing is downloaded or sent.",
        "Dies ist ein Platzhalter. Nichts wird geladen oder gesendet.",
        "Это заглушка. Ничего не загружается и не отправляется.");

    /// <summary>
    /// {0} takes the remaining count: 5 gives "Reward in 5…". No unit is written, so no plural form
    /// has to match the number.
    /// </summary>
    public static readonly Phrase RewardIn = new("Reward in {0}…", "Belohnung in {0}…", "Награда через {0}…");
    public static readonly Phrase FreeCoins = new("Free coins", "Münzen", "Монеты");

    public static readonly Phrase Feedback = new("Send feedback", "Feedback senden", "Написать нам");
    public static readonly Phrase StorePage = new("Store page", "Store-Seite", "Страница игры");

    public static readonly Phrase RateTitle = new("Enjoying Quarlton?", "Gefällt dir Quarlton?", "Нравится Quarlton?");
    public static readonly Phrase PickStars =
        new("How many stars do we get?", "Wie viele Sterne gibst du uns?", "Сколько звёзд поставите?");
    /// <summary>
    /// LowRating and HighRating are two answers to the stars picked; only the high one sends the
    /// player to the store. The limit between them is set by the caller.
    /// </summary>
    public static readonly Phrase LowRating = new("Thank you for your feedback!", "Danke für dein Feedback!", "Спасибо за отзыв!");
    public static readonly Phrase HighRating = new("Rate us in the store!", "Bewerte uns im Store!", "Оцените нас в магазине!");
    public static readonly Phrase RateNow = new("Rate now", "Jetzt bewerten", "Оценить");
    public static readonly Phrase Thanks = new("Thanks for rating!", "Danke für die Bewertung!", "Спасибо за оценку!");
}
