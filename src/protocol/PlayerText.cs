using System.Text;

namespace Quarlton.Protocol;

/// <summary>
/// What a text that players write for each other must be, as the game, the server and the rooms count it: a nickname
/// is shown on every other player's name tag.
/// </summary>
public static class PlayerText
{
    /// <summary>The most characters in a nickname.</summary>
    public const int LongestNickname = 24;

    // Characters that take no room or leave no mark, beside the spaces: joiners and direction marks, fillers that some
    // scripts use as letters, variation selectors, tags, and the braille cell with no dots.
    private static readonly (int First, int Last)[] Unseen =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>The length as it is capped: in code points, so that an emoji of one is one character and not two.</summary>
    public static int Length(ReadOnlySpan<char> text)
    {
        int count = 0;
        foreach (Rune _ in text.EnumerateRunes())
            count++;

        return count;
    }

    /// <summary>True when the text would show nothing at all: it is empty, or all blanks and characters that are never seen.</summary>
    public static bool ShowsNothing(ReadOnlySpan<char> text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (!IsUnseen(rune))
                return false;
        }

        return true;
    }

    private static bool IsUnseen(Rune rune)
    {
        if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune))
            return true;

        foreach ((int first, int last) in Unseen)
        {
            if (rune.Value >= first && rune.Value <= last)
                return true;
        }

        return false;
    }
}
