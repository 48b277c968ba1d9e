/*
 * Supplies short captions for the fighting moves, the mouse buttons and the space bar; apart from
 * the slow-motion text they name no key, so the reader of the fields pairs caption and key.
 */
namespace Quarlton.Content;

/// <summary>The words on the in-level controls.</summary>
public static class ControlStrings
{
    public static readonly Phrase Punch = new("Punch", "Schlag", "Удар");
    public static readonly Phrase Stab = new("Stab", "Stoß", "Выпад");
    public static readonly Phrase Block = new("Block", "Block", "Блок");
    public static readonly Phrase Kick = new("Kick", "Tritt", "Пинок");
    public static readonly Phrase Throw = new("Throw", "Werfen", "Бросок");
    public static readonly Phrase Jump = new("Jump", "Sprung", "Прыжок");
    public static readonly Phrase Run = new("Run", "Rennen", "Бег");
    public static readonly Phrase Take = new("Take", "Nehmen", "Взять");
    public static readonly Phrase Drop = new("Drop", "Ablegen", "Выронить");
    /// <summary>
    /// English names both steps, hold and release; German and Russian only say that holding winds
    /// up the blow.
    /// </summary>
    public static readonly Phrase HoldToSwing = new("Hold, release: swing", "Halten: ausholen", "Держать: замах");
    /// <summary>
    /// The key letter is part of all three texts, so rebinding means editing them and the Q row of
    /// HintStrings.Keys.
    /// </summary>
    public static readonly Phrase SlowMotion = new("Q: slow motion!", "Q: Zeitlupe!", "Q: замедление!");
    public static readonly Phrase FreePointer = new("Pointer", "Mauszeiger", "Курсор");
    public static readonly Phrase ClickToPlay = new("Click to look around", "Klicken zum Umsehen", "Щёлкните, чтобы осмотреться");
    public static readonly Phrase LeftButton = new("LMB", "LMT", "ЛКМ");
    public static readonly Phrase RightButton = new("RMB", "RMT", "ПКМ");
    public static readonly Phrase Space = new("Space", "Leer", "Пробел");
}
