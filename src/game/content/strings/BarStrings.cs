/*
 * Gives the texts set on objects in the room, broken by hand into short lines with \n.
 */
namespace Quarlton.Content;

/// <summary>Words that are painted on things in the bar.</summary>
public static class BarStrings
{
    public static readonly Phrase Fight = new("FIGHT!", "KAMPF!", "ДРАКА!");
    public static readonly Phrase SniperMessage = new("I've got\nyour\nback.", "Ich geb\ndir\nDeckung.", "Я тебя\nприкрою.");

    /// <summary>
    /// Messages run from two to four lines. readonly fixes only the array reference, so callers
    /// must leave its elements alone.
    /// </summary>
    public static readonly Phrase[] PhoneMessages =
    [
        new("No\nfights\ntonight,\nOK?", "Heute\nkeine\nPrügelei,\nja?", "Сегодня\nбез драк,\nладно?"),
        new("What\nwas that\nnoise?", "Was war\ndas für\nein Lärm?", "Что это\nза шум?"),
        new("Not\nagain!", "Nicht\nschon\nwieder!", "Только\nне опять!"),
    ];
}
