using System.Globalization;

namespace Quarlton.Engine.Widgets;

/// <summary>One text of a string table in every locale, so that a missing translation does not compile.</summary>
public sealed record Phrase(string English, string German, string Russian)
{
    /// <summary>The text in the selected locale.</summary>
    public string Text => In(Locales.Selected);

    /// <summary>A name, a number or a key cap: the same in every locale.</summary>
    public static Phrase Same(string text) => new(text, text, text);

    public string In(Locale locale) => locale switch
    {
        Locale.German => German,
        Locale.Russian => Russian,
        _ => English,
    };

    /// <summary>Fills the {0} places in every locale, so that a label showing the result still follows the language.</summary>
    public Phrase With(params object?[] values) =>
        new(Fill(Locale.English, values), Fill(Locale.German, values), Fill(Locale.Russian, values));

    public override string ToString() => Text;

    /// <summary>
    /// A name or a player's words set into a sentence, kept apart from it: a name in a script that reads from the right
    /// keeps its own order and does not turn the sentence around it. Text with no such letters comes back as it is.
    /// </summary>
    public static string Isolate(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.AsSpan().ContainsAnyInRange('\u0590', '\uffff'))
            return text ?? "";

        foreach (char letter in text)
        {
            // Hebrew, Arabic and their neighbours, their presentation forms, and the high halves of the older such scripts.
            if (letter is (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufdff') or (>= '\ufe70' and <= '\ufeff')
                or '\ud802' or '\ud803' or '\ud83a' or '\ud83b')
                return $"\u2068{text}\u2069";
        }

        return text;
    }

    private string Fill(Locale locale, object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, In(locale),
            [.. values.Select(value => value switch { Phrase inner => inner.In(locale), string text => Isolate(text), _ => value })]);
}
