namespace Quarlton.Backend;

// Accounts and passwords. Each yields the error text to show, or null on success; the session token stays the same throughout.
public sealed partial class UserProfileService
{
    public Task<string?> SignupAsync(string email, string pass, string confirmPass)
    {
        Form form = [("email", email), ("password", pass), ("password_confirmation", confirmPass)];
        return ChangeAccount(() => httpService.PostAsync(Url("signup"), form, REQUEST_JWT));
    }

    public Task<string?> LoginAsync(string email, string pass) =>
        ChangeAccount(() => httpService.PostAsync(Url("login"), [("email", email), ("password", pass)], REQUEST_JWT));

    public Task<string?> LogoutAsync() => ChangeAccount(() => httpService.DeleteAsync(Url("logout"), REQUEST_JWT));

    public Task<string?> DeleteAccountAsync() => ChangeAccount(() => httpService.DeleteAsync(Url("profile"), REQUEST_JWT));

    /// <summary>Moves the progress of the guest that this install was into the account that it has logged in to.</summary>
    public Task<bool> MigrateProfile() => InTurn(async () =>
    {
        await Upload();
        return Apply(await httpService.PatchAsync(Url("profile/migrate"), REQUEST_JWT), ApplyProfile) is null;
    });

    public async Task<string?> SendRecoverPassCode(string email) =>
        Apply(await httpService.PostAsync(Url("password_resets"), [("email", email)], REQUEST_JWT));

    public async Task<string?> CheckRecoverPassCode(string email, string code) =>
        Apply(await httpService.PostAsync(Url("check_reset_code"), [("email", email), ("reset_code", code)], REQUEST_JWT));

    public async Task<string?> ResetPassword(string email, string code, string pass, string confirmPass)
    {
        Form form = [("email", email), ("reset_code", code), ("password", pass), ("password_confirmation", confirmPass)];
        return Apply(await httpService.PatchAsync(Url("password_resets"), form, REQUEST_JWT));
    }

    private Task<string?> ChangeAccount(Func<Task<string?>> request) => InTurn(async () =>
    {
        // What is queued belongs to the user that the session is about to leave.
        await Upload();
        return IsAuthenticated && IsBalanceKnown ? CheckProfileActionResponse(await request()) : ServerError;
    });

    private string? CheckProfileActionResponse(string? text)
    {
        Log(text);
        return Apply(text, answer =>
        {
            string? previous = UserId;
            UserId = GetUserId(answer);
            if (UserId != previous)
                AdoptNickname(answer.Text("session.user.name"));
            ApplyProfile(answer);
        });
    }
}
