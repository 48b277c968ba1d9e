namespace Quarlton.UI;

/// <summary>Leads through a password reset: the e-mail address, the mailed code, the new password, and a word that it worked.</summary>
public sealed class RecoverPassView : FadePopupUI
{
    public BasePopupUI enterEmailView = null!, enterCodeView = null!, createNewPassView = null!, succesCreatedView = null!;
    public TextField emailInput = null!;
    public LoadingIndicatorButton sendCodeButton = null!;
    public MultipleInputField codeInput = null!;
    public LoadingIndicatorButton checkCodeButton = null!;
    public TextField newPassInput = null!, newPassConfirmInput = null!;
    public LoadingIndicatorButton createPassButton = null!;

    private UserProfileService ProfileService = null!;
    private int timesOpened;

    private BasePopupUI[] Steps => [enterEmailView, enterCodeView, createNewPassView, succesCreatedView];

    public override void Show(bool show)
    {
        if (show)
            StartOver();
        base.Show(show);

        // A request from an earlier opening may still be under way; the form starts afresh all the same.
        sendCodeButton.SetLoading(false);
    }

    public void CheckCodeFill() => checkCodeButton.Button.Interactable = codeInput.GetFirstEmpty() < 0;

    public Task SendCode() => Step(ProfileService.SendRecoverPassCode(emailInput.Text), sendCodeButton, enterCodeView);

    public Task CheckCode() =>
        Step(ProfileService.CheckRecoverPassCode(emailInput.Text, codeInput.GetResult()), checkCodeButton, createNewPassView);

    public Task CreateNewPassword() => Step(
        ProfileService.ResetPassword(emailInput.Text, codeInput.GetResult(), newPassInput.Text, newPassConfirmInput.Text),
        createPassButton, succesCreatedView);

    protected override void OnCreate()
    {
        ProfileService = Services.Require<UserProfileService>();
        base.OnCreate();
    }

    private void StartOver()
    {
        timesOpened++;
        Array.ForEach(Steps, step => step.ShowInstant(step == enterEmailView));
        emailInput.Text = newPassInput.Text = newPassConfirmInput.Text = "";
        codeInput.Clear();
        CheckCodeFill();
    }

    private async Task Step(Task<string?> request, LoadingIndicatorButton button, BasePopupUI next)
    {
        // An answer from before the popup was opened again must not move it on.
        int opening = timesOpened;
        if (await this.Submit(request, button) && opening == timesOpened)
            Steps.SwitchTo(next);

        CheckCodeFill();
    }
}
