/*
 * Builds the name as a row of separate labels, so that each letter can have its own tilt.
 */
namespace Quarlton.Content;

/// <summary>The game's name in fat tumbling letters.</summary>
public static class Logo
{
    private const string Name = "QUARLTON";
    /// <summary>
    /// One tilt per letter: a longer name without more entries would index past the end.
    /// </summary>
    private static readonly float[] Tilts = [-7, 4, -3, 5, -4, 3, -5, 6];

    public static Widget Build(Widget parent, float size)
    {
        Widget logo = parent.Row(size * 0.015f).Named("Logo");
        for (int i = 0; i < Name.Length; i++)
        {
            Label letter = logo.Heading(Phrase.Same(Name[i..(i + 1)]), i == 0 ? size * 1.25f : size);
            (letter.Rotation, letter.Gradient) = (Tilts[i], (Color.Hex(0xFFEE8A), Theme.Orange));
        }

        return logo;
    }
}
