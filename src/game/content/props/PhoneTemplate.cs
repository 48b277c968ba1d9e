/*
 * Builds a phone whose messages are separate screen quads, stacked just above the case and each
 * with its own painted texture. Message makes every quad inactive and Build activates the first;
 * the Phone component receives them all, and PhoneCues receives that Phone.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>A phone that somebody left lying face up, with its top towards +Z.</summary>
public static class PhoneTemplate
{
    /// <summary>
    /// The ratio of 0.533 is close to the screen quad's 0.11 / 0.21 = 0.524, so the letters are
    /// hardly stretched. Change both together.
    /// </summary>
    private const int ScreenWidth = 128, ScreenHeight = 240;

    private static readonly Mesh Case = new(mesh => mesh.Paint(Theme.Ink, 0.6f).Box(new(0, 0.01f, 0), new(0.13f, 0.02f, 0.24f), 0.009f));
    private static readonly Mesh Screen = new(mesh => mesh.Quad(Vector3.Zero, new(0.11f, 0, 0), new(0, 0, 0.21f)));

    public static SceneObject Build()
    {
        var phone = new SceneObject("Phone");
        SceneObject handset = phone.Child("Handset").With(new MeshRenderer(Case));
        SceneObject[] messages = [.. BarStrings.PhoneMessages.Select(text => Message(handset, text, 0.021f))];
        // There must be at least one phone message, or this index throws.
        messages[0].Active = true;
        // It lies 0.001 above the other messages, so it covers whichever of them is showing.
        SceneObject sniperMessage = Message(handset, BarStrings.SniperMessage, 0.022f);
        Phone inbox = phone.Add(
            new Phone { vibrateClip = GameSounds.PhoneBuzz, phoneRenderer = handset, messages = messages, sniperMessage = sniperMessage });
        return phone.With(new PhoneCues { phone = inbox });
    }

    private static SceneObject Message(SceneObject handset, Phrase text, float height)
    {
        var picture = new Texture(ScreenWidth, ScreenHeight, canvas => Paint(canvas, text.Text.Split('\n')));
        return handset.Child("Message", Vector3.UnitY * height).Inactive()
            .With(new MeshRenderer(Screen, new Material { Unlit = true, Texture = picture }));
    }

    private static void Paint(SKCanvas canvas, string[] lines)
    {
        const float Margin = 8, LineHeight = 30, FontSize = 24;
        canvas.Clear(Color.Hex(0xCDE6F5));
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Green };
        // The bubble grows by 30 a line: six lines end at 236 of 240, and a seventh would run off
        // the screen.
        canvas.DrawRoundRect(Margin, 40, ScreenWidth - 2 * Margin, lines.Length * LineHeight + 2 * Margin, 14, 14, paint);
        paint.Color = Theme.Ink;
        // One size serves all lines, set by the widest. If that measures 120 against the 96
        // available, the size drops from 24 to 19.2; shorter text is never enlarged.
        float size = FontSize * MathF.Min(1, (ScreenWidth - 4 * Margin) / lines.Max(line => Typeface.Heavy.Measure(line, FontSize)));
        for (int i = 0; i < lines.Length; i++)
            Typeface.Heavy.Paint(canvas, lines[i], new Vector2(2 * Margin, 40 + (i + 1) * LineHeight), size, paint);
    }
}
