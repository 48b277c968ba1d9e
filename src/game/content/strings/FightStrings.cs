/*
 * Supplies the titles, buttons and score labels shown when a fight is paused or over; the caller
 * reads the field it needs and adds the figures itself.
 */
namespace Quarlton.Content;

/// <summary>The words of the pause and result panels.</summary>
public static class FightStrings
{
    public static readonly Phrase Paused = new("PAUSED", "PAUSE", "ПАУЗА");
    public static readonly Phrase Resume = new("Resume", "Weiter", "Продолжить");
    public static readonly Phrase Restart = new("Restart", "Neustart", "Заново");
    /// <summary>
    /// Names the Shift key in the text, so it has to change together with the key that the restart
    /// button checks.
    /// </summary>
    public static readonly Phrase RestartHint =
        new("Hold Shift to start from the calm", "Mit Umschalt beginnt es friedlich", "С Shift всё начнётся мирно");
    public static readonly Phrase MainMenu = new("Main menu", "Hauptmenü", "Главное меню");
    /// <summary>
    /// The labels from here to Reward have no {0}, so each value must be drawn beside its label.
    /// </summary>
    public static readonly Phrase Knockouts = new("Kills", "Besiegt", "Повержено");
    public static readonly Phrase WeaponsUsed = new("Weapons used", "Waffen benutzt", "Оружия взято");
    public static readonly Phrase WeaponsBroken = new("Weapons broken", "Waffen zerbrochen", "Оружия сломано");
    public static readonly Phrase Time = new("Time", "Zeit", "Время");
    public static readonly Phrase Reward = new("Reward", "Belohnung", "Награда");
    public static readonly Phrase DoubleReward = new("Double reward", "Belohnung verdoppeln", "Удвоить награду");
    public static readonly Phrase Replay = new("Replay", "Nochmal", "Ещё раз");
    public static readonly Phrase Done = new("Done", "Fertig", "Готово");
}
