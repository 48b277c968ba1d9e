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

    private string Fill(Locale locale, object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, In(locale),
            [.. values.Select(value => value is Phrase inner ? inner.In(locale) : value)]);
}
