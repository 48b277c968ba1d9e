/*
 * Holds shared button and status labels, each built once when the class is initialised, so an edit
 * here reaches every reader.
 */
namespace Quarlton.Content;

/// <summary>Words that many screens use. Every string table gives English, German and Russian, in that order.</summary>
public static class CommonStrings
{
    public static readonly Phrase Ok = new("OK", "OK", "ОК");
    public static readonly Phrase Yes = new("Yes", "Ja", "Да");
    public static readonly Phrase No = new("No", "Nein", "Нет");
    public static readonly Phrase Cancel = new("Cancel", "Abbrechen", "Отмена");
    public static readonly Phrase Close = new("Close", "Schließen", "Закрыть");
    public static readonly Phrase Back = new("Back", "Zurück", "Назад");
    public static readonly Phrase Save = new("Save", "Speichern", "Сохранить");
    public static readonly Phrase Loading = new("Loading…", "Lädt…", "Загрузка…");
    /// <summary>
    /// The English text comes from PlayerNameView and changes with it; the German and Russian
    /// prompts stand here and must be reworded by hand.
    /// </summary>
    public static readonly Phrase EnterName = new(PlayerNameView.defaultNicknamePreview, "Name eingeben", "Введите имя");
}
