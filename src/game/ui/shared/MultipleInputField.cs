/*
 * Treats a row of fields as one input: a change in a field moves the focus to the first empty
 * field, or drops it once none is empty.
 */
namespace Quarlton.UI;

/// <summary>A row of one-character fields that is typed into as if it were one.</summary>
public sealed class MultipleInputField : Component
{
    public required TextField[] fields;

    public bool IsFilled => GetFirstEmpty() < 0;

    public int GetFirstEmpty() => Array.FindIndex(fields, input => input.Text.Length == 0);

    public string GetResult() => string.Concat(fields.Select(input => input.Text));

    public void Clear() => Array.ForEach(fields, input => input.Text = "");

    public void OnFieldChanged()
    {
        // With field 2 just erased and still focused, focus steps back to 1.
        int empty = GetFirstEmpty();
        if (empty < 0)
            Overlay.ClearFocus();
        else
            fields[empty > 0 && fields[empty].IsFocused ? empty - 1 : empty].Focus();
    }

    protected override void OnCreate() => Array.ForEach(fields, input => input.Changed += _ => OnFieldChanged());
}
