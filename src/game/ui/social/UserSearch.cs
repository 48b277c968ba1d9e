namespace Quarlton.UI;

/// <summary>Looks for other players by name. Of searches that overlap only the latest counts, whichever is answered last.</summary>
public sealed class UserSearch
{
    public const float TypingPauseSeconds = 0.5f;

    private int latest;

    /// <summary>A failed search keeps the result before it.</summary>
    public List<UserActionData> Found { get; private set; } = [];

    /// <summary>Yields false if a later search has taken this one's place.</summary>
    public async Task<bool> Run(string? nameFilter, int limit)
    {
        int number = ++latest;
        UserProfileService profile = Services.Require<UserProfileService>();
        UserActionData[]? users = string.IsNullOrEmpty(nameFilter) ? [] : await profile.GetUsers(limit, nameFilter);
        if (number != latest)
            return false;

        if (users is not null)
            Found = [.. users.Where(user => user.ActionID != profile.UserId)];
        return true;
    }
}
