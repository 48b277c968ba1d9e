using System.Globalization;
using System.Text;
using Quarlton.Protocol;

namespace Quarlton.Engine.Widgets;

/// <summary>One line of text with a caret and a selection. Indices never fall inside a character as the reader sees it.</summary>
internal sealed class TextEditor
{
    /// <summary>Every place in a text where the caret can stand, the end included. By default, between the characters
    /// as the reader sees them; a field whose font joins letters into one also keeps the caret out of that.</summary>
    public Func<string, int[]> StopsOf { get; set; } = CharacterStops;

    public static int[] CharacterStops(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);
    public int End => Math.Max(Caret, Mark);
    public string Selected => Text[Start..End];

    public void Reset(string text)
    {
        Text = text;
        Caret = Mark = text.Length;
    }

    public void MoveTo(int index, bool selecting)
    {
        Caret = index;
        Mark = selecting ? Mark : index;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void Step(bool forward, bool byWord, bool selecting)
    {
        bool dropsSelection = !selecting && Start != End;
        MoveTo(dropsSelection ? (forward ? End : Start) : Beside(forward, byWord), selecting);
    }

    public void Erase(bool forward, bool byWord)
    {
        if (Start == End)
            MoveTo(Beside(forward, byWord), selecting: true);
        Replace("");
    }

    /// <summary>Types over the selection, leaving out what does not fit and what a single line cannot hold. The length is
    /// counted in code points, as the server counts it. What does not fit is left out by whole characters as the reader
    /// sees them, so that no letter loses its mark or half an emoji stays.</summary>
    public void Insert(string typed, int maxLength)
    {
        var line = new StringBuilder();
        foreach (Rune rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
            line.Append(rune);

        string allowed = line.ToString();
        var accepted = new StringBuilder();
        int room = maxLength - PlayerText.Length(Text) + PlayerText.Length(Selected), taken = 0;
        TextElementEnumerator elements = StringInfo.GetTextElementEnumerator(allowed);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            taken += PlayerText.Length(element);
            if (taken > room)
                break;

            accepted.Append(element);
        }

        if (accepted.Length > 0)
            Replace(accepted.ToString());
    }

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops() => StopsOf(Text);

    private void Replace(string text)
    {
        Text = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length, selecting: false);
    }

    private bool StartsWord(int index) => index > 0 && index < Text.Length && Text[index - 1] == ' ' && Text[index] != ' ';

    private int Beside(bool forward, bool byWord)
    {
        IEnumerable<int> stops = Stops().Where(stop => !byWord || StartsWord(stop));
        return forward ? stops.FirstOrDefault(stop => stop > Caret, Text.Length) : stops.LastOrDefault(stop => stop < Caret, 0);
    }
}
