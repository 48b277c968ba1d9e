namespace Quarlton.UI;

/// <summary>The account popup: shows whether the player is offline, a guest or logged in, and holds the forms between those.</summary>
public sealed class UserProfileView : FadePopupUI
{
    public const string MustAgree = "You must agree with our Terms.";

    public BasePopupUI myProfileView = null!, guestProfileView = null!, loginView = null!, registerView = null!, recoverPassView = null!;
    public SceneObject noConnectionView = null!;
    public Label noConnectionTitle = null!, noConnectionHint = null!;
    public Picture noConnectionIcon = null!;
    public Texture? noConnectionPicture, clockOffPicture;
    public SignInTroubleTexts troubleTexts = null!;
    public LoadingIndicatorButton checkConnectionButton = null!;

    /// <summary>Shown instead of the no-connection notice while a copy of this save elsewhere holds the session.</summary>
    public SceneObject elsewhereView = null!;
    public LoadingIndicatorButton takeBackButton = null!;
    public TextField emailLogField = null!, passLogField = null!;
    public LoadingIndicatorButton loginButton = null!;
    public BasePopupUI migrateWindow = null!, deleteAccountWindow = null!;
    public TextField emailRegField = null!, passRegField = null!, confirmPassRegField = null!;
    public Toggle agreeRegToggle = null!;
    public LoadingIndicatorButton registerButton = null!;
    public string termsOfUseUrlIos = "", termsOfUseUrlAndroid = "";

    private UserProfileService ProfileService = null!;

    private BasePopupUI[] Screens => [myProfileView, guestProfileView, loginView, registerView, recoverPassView];

    public override void Show(bool show)
    {
        if (show)
            ShowTargetProfileView();
        base.Show(show);
        checkConnectionButton.SetLoading(false);
        takeBackButton.SetLoading(false);
    }

    public void ShowTargetProfileView()
    {
        HideAllScreens();
        if (ProfileService.IsAuthenticated)
            (ProfileService.IsLoggedIn ? myProfileView : guestProfileView).ShowInstant(true);
        else if (ProfileService.IsPlayingElsewhere)
            elsewhereView.Active = true;
        else
            ShowTrouble();
    }

    public void HideAllScreens()
    {
        noConnectionView.Active = elsewhereView.Active = false;
        Array.ForEach(Screens, screen => screen.ShowInstant(false));
    }

    public void GoLogin()
    {
        Screens.SwitchTo(loginView);
        loginButton.SetLoading(false);
        emailLogField.Text = passLogField.Text = "";
    }

    public void GoRegister()
    {
        Screens.SwitchTo(registerView);
        registerButton.SetLoading(false);
        emailRegField.Text = passRegField.Text = confirmPassRegField.Text = "";
        agreeRegToggle.IsOn = false;
    }

    public void GoRecoverPass() => Screens.SwitchTo(recoverPassView);

    /// <summary>Checks the connection, or takes the session back from a copy elsewhere: either is a sign-in.</summary>
    public async Task TryAuth()
    {
        LoadingIndicatorButton button = ProfileService.IsPlayingElsewhere ? takeBackButton : checkConnectionButton;
        button.SetLoading(true);
        await WhileAlive(ProfileService.Auth());
        button.SetLoading(false);
    }

    public async Task LogIn()
    {
        if (await this.Submit(ProfileService.LoginAsync(emailLogField.Text, passLogField.Text), loginButton))
        {
            EnterAs(myProfileView);
            migrateWindow.Show(true);
        }
    }

    public async Task MigrateToProfile()
    {
        if (await WhileAlive(ProfileService.MigrateProfile()))
        {
            migrateWindow.Show(false);
            // The account screen underneath shows the balance that has just grown.
            Services.Require<WalletService>().TriggerOnCoinsChanged();
        }
        else
        {
            MenuView.current?.ShowServerError();
        }
    }

    public async Task Register()
    {
        if (!agreeRegToggle.IsOn)
        {
            MenuView.current?.ShowError(MustAgree);
            return;
        }

        Task<string?> signUp = ProfileService.SignupAsync(emailRegField.Text, passRegField.Text, confirmPassRegField.Text);
        if (await this.Submit(signUp, registerButton))
            EnterAs(myProfileView);
    }

    public async Task LogOut()
    {
        if (await this.Submit(ProfileService.LogoutAsync()))
            EnterAs(guestProfileView);
    }

    public async Task DeleteAccount()
    {
        if (await this.Submit(ProfileService.DeleteAccountAsync()))
        {
            deleteAccountWindow.Show(false);
            EnterAs(guestProfileView);
        }
    }

    public void OpenTermsOfUse() => Host.Current.Device.OpenAddress(termsOfUseUrlAndroid);

    protected override void OnCreate()
    {
        ProfileService = Services.Require<UserProfileService>();
        ProfileService.onAuthenticated += ShowTargetProfileView;
        ProfileService.onPlayingElsewhere += ShowTargetProfileView;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        ProfileService.onAuthenticated -= ShowTargetProfileView;
        ProfileService.onPlayingElsewhere -= ShowTargetProfileView;
    }

    // A sign-in may fail while the notice is up, the game's own or that of its button.
    protected override void OnUpdate()
    {
        if (noConnectionView.Active)
            ShowTrouble();
    }

    /// <summary>Says why there is no session: no answer, a busy server, or a clock that is off, and by how much.</summary>
    private void ShowTrouble()
    {
        noConnectionView.Active = true;
        SignInTrouble trouble = ProfileService.LastSignInTrouble;
        Phrase title = troubleTexts.Title(trouble), hint = troubleTexts.Hint(trouble, ProfileService.Server.ClockOffset);
        if (noConnectionTitle.Phrase != title)
            noConnectionTitle.Phrase = title;
        if (noConnectionHint.Phrase != hint)
            noConnectionHint.Phrase = hint;
        noConnectionIcon.Texture = trouble == SignInTrouble.ClockOff ? clockOffPicture : noConnectionPicture;
    }

    /// <summary>The session has a different user now; the launcher connects again under that one.</summary>
    private void EnterAs(BasePopupUI profileView)
    {
        Multiplayer.Client.Disconnect();
        Screens.SwitchTo(profileView);
    }
}
