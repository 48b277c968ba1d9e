namespace Quarlton.Engine.Widgets;

/// <summary>The languages of the string tables. The numbers are kept in save files.</summary>
public enum Locale
{
    German,
    Russian,
    English,
}

/// <summary>The available locales and the selected one. Labels that show a phrase follow a change at once.</summary>
public static class Locales
{
    /// <summary>Each locale's name for itself, by index.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Deutsch", "Русский", "English"];

    public static Locale Selected { get; private set; } = Locale.English;

    /// <summary>Selects by index; an index that names no locale selects English.</summary>
    public static void Select(int index) => Selected = Enum.IsDefined((Locale)index) ? (Locale)index : Locale.English;
}
