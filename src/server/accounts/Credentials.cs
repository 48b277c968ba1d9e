/*
 * Checks the form's fields before they are looked up or hashed, and throws a Refusal for the first
 * rule that is broken.
 */
using System.Net.Mail;

namespace Quarlton.Server;

/// <summary>Reads e-mail addresses and new passwords from a form.</summary>
internal static class Credentials
{
    private const int LongestEmail = 254;
    private const int ShortestPassword = 8;
    private const int LongestPassword = 200;

    public static string Email(Input input)
    {
        // Lower case makes differently typed forms of one address find the same account.
        string email = input.Text("email").Trim().ToLowerInvariant();
        bool plain = email.Length <= LongestEmail && !email.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter));
        // The parser also accepts a display name before an address in angle brackets; comparing
        // its result with the whole text refuses that.
        return plain && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email
            ? email
            : throw Refusal.Invalid("That is not an e-mail address.");
    }

    /// <summary>The new password of the form, once it is fit to hash.</summary>
    public static string NewPassword(Input input)
    {
        string password = input.Text("password");
        // Both bounds are allowed: 8 and 200 pass, 7 and 201 do not.
        if (password.Length is < ShortestPassword or > LongestPassword)
            throw Refusal.Invalid($"The password needs {ShortestPassword} to {LongestPassword} characters.");
        if (password != input.Text("password_confirmation"))
            throw Refusal.Invalid("The passwords don't match.");
        return password;
    }
}
