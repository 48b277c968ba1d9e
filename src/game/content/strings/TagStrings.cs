/*
 * Names the roles and results that a tag match rewards, in three languages, for StringTables to
 * gather by reflection.
 */
namespace Quarlton.Content;

/// <summary>The names of a tag match's rewards.</summary>
public static class TagStrings
{
    /// <summary>
    /// The lookup matches the whole English text, so "First hunter" and "Hunter" are separate keys
    /// and neither stands in for the other.
    /// </summary>
    public static readonly Phrase FirstHunter = new("First hunter", "Erster Jäger", "Первый охотник");
    public static readonly Phrase Hunter = new("Hunter", "Jäger", "Охотник");
    public static readonly Phrase LastSurvivor = new("Last survivor", "Letzter Überlebender", "Последний выживший");
    public static readonly Phrase Survivor = new("Survivor", "Überlebender", "Выживший");
    public static readonly Phrase PlayersTagged = new("Players tagged", "Spieler gefangen", "Поймано игроков");
    public static readonly Phrase TimeSurvived = new("Time survived", "Überlebte Zeit", "Время выживания");
    public static readonly Phrase RoundsPassed = new("Rounds passed", "Runden geschafft", "Пройдено раундов");
    public static readonly Phrase RaceWinner = new("Race winner", "Rennsieger", "Победитель гонки");
}
