/*
 * Supplies the texts shown during a match: first the wait for a start, leaving and voice chat,
 * then the runner and hunter rounds with their results. Nothing here chooses a text; the caller
 * reads the field that fits the current state. Some entries are fragments that make sense only
 * next to a number or a name.
 */
namespace Quarlton.Content;

/// <summary>The words of the head-up display.</summary>
public static class HudStrings
{
    public static readonly Phrase StartGame = new("Start game", "Spiel starten", "Начать игру");
    public static readonly Phrase WaitingForStart =
        new("Waiting for the host to start", "Der Gastgeber startet gleich", "Ждём, когда хозяин начнёт");
    /// <summary>
    /// Tells players that the fight begins with their own punch, so it fits only the time before
    /// the first blow.
    /// </summary>
    public static readonly Phrase DoorsLocked = new(
        "The doors are locked. Throw the first punch!", "Die Türen sind zu. Schlag als Erster zu!", "Двери заперты. Бейте первым!");
    public static readonly Phrase WaitingForPlayers = new("Waiting for players", "Warte auf Spieler", "Ждём игроков");
    /// <summary>
    /// PartyStrings.Leave has the same English but other translations: Gehen here is leaving a
    /// place, Verlassen there is quitting a group. Don't merge the two.
    /// </summary>
    public static readonly Phrase Leave = new("Leave", "Gehen", "Выйти");
    public static readonly Phrase Stay = new("Stay", "Bleiben", "Остаться");
    public static readonly Phrase LeaveTitle = new("Had enough?", "Genug gehabt?", "Хватит?");
    /// <summary>
    /// Warns that the match keeps running behind this question, unlike the pause panel's wording in
    /// FightStrings.
    /// </summary>
    public static readonly Phrase LeaveText =
        new("The fight goes on while you decide.", "Solange geht der Kampf weiter.", "Пока вы думаете, драка продолжается.");
    public static readonly Phrase Reconnecting = new("Reconnecting…", "Verbinde neu…", "Переподключение…");
    public static readonly Phrase Microphone = new("Mic", "Mikro", "Микр.");
    public static readonly Phrase MuteAll = new("Mute", "Stumm", "Тишина");
    public static readonly Phrase Voices = new("Voices", "Stimmen", "Голоса");
    /// <summary>
    /// Muted and Unmuted report the new state after a switch, while MuteAll is the label of the
    /// control.
    /// </summary>
    public static readonly Phrase Muted = new("All players are muted", "Alle Spieler sind stumm", "Все игроки заглушены");
    public static readonly Phrase Unmuted = new("All players can be heard", "Alle Spieler sind zu hören", "Всех игроков слышно");
    /// <summary>
    /// Speaks of one empty slot; HintStrings.Keys lists the keys 1 2 3 for emotions.
    /// </summary>
    public static readonly Phrase NoEmotions = new(
        "Choose an emotion for this slot in the menu", "Wähle im Menü eine Emotion für diesen Platz",
        "Выберите в меню эмоцию для этой ячейки");

    public static readonly Phrase Runner = new("Runner", "Läufer", "Беглец");
    public static readonly Phrase Hunter = new("Hunter", "Jäger", "Охотник");
    /// <summary>
    /// Lower case because a count goes in front: 3 gives "3 runners left". The Russian noun is in
    /// the form that follows such a count.
    /// </summary>
    public static readonly Phrase RunnersLeft = new("runners left", "Läufer übrig", "беглецов осталось");
    public static readonly Phrase Finished = new("finished", "im Ziel", "на финише");
    public static readonly Phrase ChooseRole = new("Choose your role", "Wähle deine Rolle", "Выберите роль");
    public static readonly Phrase WhoHunts = new("Who hunts?", "Wer jagt?", "Кто охотник?");
    public static readonly Phrase ChoosingAgain =
        new("Choosing another hunter", "Ein neuer Jäger wird gewählt", "Выбираем другого охотника");
    public static readonly Phrase YouHunt = new("You are the hunter!", "Du bist der Jäger!", "Вы охотник!");
    /// <summary>
    /// Ends open, and the hunter's name has to follow. The German "vor" and the Russian "от" need
    /// it in that place too.
    /// </summary>
    public static readonly Phrase YouRun = new("Run from", "Lauf weg vor", "Убегайте от");
    public static readonly Phrase Spectating = new("Spectating", "Du schaust zu", "Вы наблюдаете");
    public static readonly Phrase BuildingRace = new("Building the course…", "Die Strecke entsteht…", "Строим трассу…");
    /// <summary>
    /// Qualified and Eliminated speak to one player about their own result; the three "over" texts
    /// below announce the end of a round, match or race to all.
    /// </summary>
    public static readonly Phrase Qualified = new("Qualified!", "Qualifiziert!", "Вы прошли!");
    public static readonly Phrase Eliminated = new("Eliminated!", "Ausgeschieden!", "Вы выбыли!");
    public static readonly Phrase RoundOver = new("Round over", "Runde vorbei", "Раунд окончен");
    public static readonly Phrase MatchOver = new("Match over", "Spiel vorbei", "Матч окончен");
    public static readonly Phrase RaceOver = new("Race over", "Rennen vorbei", "Гонка окончена");
    public static readonly Phrase NoWinner = new("Nobody won", "Niemand hat gewonnen", "Победителя нет");
    public static readonly Phrase Total = new("Total", "Summe", "Итого");
    /// <summary>
    /// Shorter than FightStrings.DoubleReward, which spells out the reward in each language.
    /// </summary>
    public static readonly Phrase DoubleReward = new("Double", "Verdoppeln", "Удвоить");
}
