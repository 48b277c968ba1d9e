/*
 * Lays out the account popup and connects its widgets to a UserProfileView, which receives the
 * popups, fields and buttons and whose methods the buttons call. Build is the way in: the
 * constructor makes the frame and the board, then each section adds its screens to that board and
 * stores them in the view. Screen makes a fading page, Form puts a heading on one, and Foot closes
 * a form with its buttons and keyboard handling. The questions about migrating and deleting get
 * frames of their own beside the board.
 */
using static Quarlton.Content.AccountStrings;

namespace Quarlton.Content;

/// <summary>The account popup: one board on which its screens fade into each other, and the two questions that open over it.</summary>
internal sealed partial class AccountDialog
{
    private const float Width = 620, Height = 500;
    /// <summary>
    /// Log-in, registration and recovery share this limit, so a password that can be typed when it
    /// is chosen can also be typed when logging in.
    /// </summary>
    private const int LongestPassword = 200;

    /// <summary>
    /// One instance for the whole dialog: the constructor makes it the popup of the frame, the
    /// sections fill it, and Build returns it.
    /// </summary>
    private readonly UserProfileView view = new();
    private readonly Widget board;

    private AccountDialog(Widget dialogs)
    {
        var frame = new DialogFrame(dialogs, "Account popup", Account, Width, Height, Theme.Blue);
        board = frame.Body.Group("Screens").Grows();
        frame.Popup(view);
    }

    /// <summary>
    /// The returned view is complete only after all the sections have run, since each of them sets
    /// some of its fields.
    /// </summary>
    public static UserProfileView Build(Widget dialogs)
    {
        var dialog = new AccountDialog(dialogs);
        UserProfileView view = dialog.view;
        view.termsOfUseUrlIos = view.termsOfUseUrlAndroid = SettingsView.PageAddress("/terms.html");
        view.migrateWindow = Question(dialogs, MigrateTitle, MigrateHint, NotNow, Migrate, Theme.Green, view.MigrateToProfile);
        view.deleteAccountWindow =
            Question(dialogs, DeleteAccount, DeleteHint, CommonStrings.Cancel, Delete, Theme.Red, view.DeleteAccount);
        dialog.Offline();
        dialog.Profiles();
        dialog.LoginForm();
        dialog.RegisterForm();
        dialog.Recovery();
        return view;
    }

    /// <summary>
    /// No hides the popup. Yes starts the task without waiting for it and does not hide the popup
    /// itself. The frame is named after the English title, so the name does not change with the
    /// language.
    /// </summary>
    private static FadePopupUI Question(Widget dialogs, Phrase title, Phrase text, Phrase no, Phrase yes, Color color, Func<Task> confirm)
    {
        var frame = new DialogFrame(dialogs, title.English + " popup", title, 540, ribbonColor: color);
        FadePopupUI popup = frame.Popup();
        frame.Body.Paragraph(text);
        Widget answers = frame.Body.Row();
        answers.Button(no, Theme.Wood).Grows().Does(() => popup.Show(false));
        answers.Button(yes, color).Grows().Does(() => confirm().Forget());
        return popup;
    }

    /// <summary>
    /// The page fills its parent, so pages of one parent lie over each other and their popups
    /// decide which is seen. The popup comes back through the out parameter so that a caller can
    /// store it straight in a field of its view.
    /// </summary>
    private static Widget Screen(Widget parent, string name, out BasePopupUI popup)
    {
        Widget screen = parent.Group(name).Fill().AsColumn();
        popup = screen.Add(new FadePopupUI { useScaledTime = false });
        return screen;
    }

    /// <summary>
    /// A null icon leaves the icon out, as the register form does. The spacer at the top pairs with
    /// the one in Foot and keeps the content between them in the middle.
    /// </summary>
    private static Widget Form(Widget parent, string name, Texture? icon, Phrase title, out BasePopupUI popup)
    {
        Widget form = Screen(parent, name, out popup);
        form.Spacer();
        if (icon is not null)
            form.Icon(icon, 72, Theme.Gold);
        form.Heading(title, 28);
        return form;
    }

    /// <summary>The foot of a form. Enter in a field presses the button, and the first field takes the keys as it opens.</summary>
    private static LoadingIndicatorButton Foot(Widget form, Action back, Phrase caption, Func<Task> submit, params TextField[] fields)
    {
        form.Spacer();
        Widget row = form.Row();
        row.Button(CommonStrings.Back, Theme.Wood, Icons.Back).Wide(180).Does(back);
        // Enter goes through the button's Click rather than straight to the task, so both ways of
        // submitting take the same path.
        Button button = row.Button(caption, Theme.Green).Grows().Does(() => submit().Forget());
        foreach (TextField field in fields)
            field.Submitted += _ => button.Click();
        // Needs a form made by Screen, which put the popup on this object. The handler is
        // assigned, not added, so it replaces any set before.
        form.Object.Get<BasePopupUI>().onShowed = () => FocusFirst(fields);
        return button.Loading();
    }

    /// <summary>
    /// Does nothing if one of the fields already has the keys, so a player who has clicked the
    /// second field is not moved back to the first. It needs at least one field, as an empty list
    /// would fail at the index.
    /// </summary>
    private static void FocusFirst(params TextField[] fields)
    {
        if (!fields.Any(field => field.IsFocused))
            fields[0].Focus();
    }

    /// <summary>
    /// Both pages are plain groups that start hidden, not fading popups, so the view is given their
    /// objects to switch. Their buttons both try to sign in again.
    /// </summary>
    private void Offline()
    {
        Widget screen = board.Group("No connection").Fill().AsColumn().Hidden();
        screen.Spacer();
        // The icon, title and hint are kept in the view, along with the pictures and texts for
        // each kind of trouble, so that one page can serve for a lost connection, a busy service
        // and a wrong clock.
        view.noConnectionIcon = screen.Icon(Icons.Signal, 110, Theme.Red);
        (view.noConnectionPicture, view.clockOffPicture) = (Icons.Signal, Icons.Clock);
        view.noConnectionTitle = screen.Heading(NoConnection, Theme.TitleSize);
        view.noConnectionHint = screen.Paragraph(NoConnectionHint);
        // These go in by position, so their order has to follow the constructor's parameters.
        view.troubleTexts = new SignInTroubleTexts(
            NoConnection, NoConnectionHint, Busy, BusyHint, ClockOff, ClockAhead, ClockBehind, Minutes, HoursAndMinutes, DaysAndHours);
        screen.Spacer();
        Button check = screen.Button(CheckConnection, Theme.Orange, Icons.Replay).Does(() => view.TryAuth().Forget());
        view.checkConnectionButton = check.Loading();
        view.noConnectionView = screen.Object;

        Widget elsewhere = board.Group("Elsewhere").Fill().AsColumn().Hidden();
        elsewhere.Spacer();
        elsewhere.Icon(Icons.Signal, 110, Theme.Gold);
        elsewhere.Heading(MenuStrings.PlayingElsewhere, Theme.TitleSize);
        elsewhere.Paragraph(MenuStrings.PlayingElsewhereText);
        elsewhere.Paragraph(MenuStrings.PlayingElsewhereHint);
        elsewhere.Spacer();
        Button takeBack = elsewhere.Button(MenuStrings.PlayHere, Theme.Green, Icons.Replay).Does(() => view.TryAuth().Forget());
        view.takeBackButton = takeBack.Loading();
        view.elsewhereView = elsewhere.Object;
    }

    /// <summary>
    /// The guest's and the member's pages share the card and hint that the local Profile adds. It
    /// returns the same page, so the buttons that follow land below the hint.
    /// </summary>
    private void Profiles()
    {
        Widget guest = Profile(Screen(board, "Guest", out view.guestProfileView), Guest, Theme.Muted, GuestHint);
        guest.Button(Register, Theme.Green, Icons.AddPerson).Does(view.GoRegister);
        guest.Button(LogIn, Theme.Blue, Icons.Person).Does(view.GoLogin);

        Widget account = Profile(Screen(board, "My profile", out view.myProfileView), LoggedIn, Theme.Green, LoggedInHint);
        account.Button(LogOut, Theme.Blue, Icons.Exit).Does(() => view.LogOut().Forget());
        // Only opens the question; the deletion starts from its Yes button. The window is looked
        // up when the button is pressed, not while the page is built.
        account.Button(DeleteAccount, Theme.Red, Icons.Trash).Does(() => view.deleteAccountWindow.Show(true));

        static Widget Profile(Widget screen, Phrase status, Color statusColor, Phrase hint)
        {
            Widget card = screen.Plate().High(150).AsRow(18, 18);
            card.Plate(Theme.Wood, 20).Sized(114, 114).PlayerFace(102).At(Anchor.Centre);
            Widget lines = card.Column(4).Grows().Align(Anchor.Left);
            lines.PlayerName(30).Align(Anchor.Left);
            lines.Label(status, 18, statusColor).Align(Anchor.Left);
            // Coins returns the label itself, which gets the view that fills it, but it is the
            // label's parent that stands in the column and has to be aligned.
            Label coins = lines.Coins();
            coins.Add(new CoinsFieldView());
            coins.Parent!.Align(Anchor.Left);
            screen.Spacer();
            screen.Paragraph(hint);
            screen.Spacer();
            return screen;
        }
    }

    /// <summary>
    /// Back leads to whichever profile page the view picks, while the recovery's forms lead back
    /// here.
    /// </summary>
    private void LoginForm()
    {
        Widget form = Form(board, "Log-in form", Icons.Person, WelcomeBack, out view.loginView);
        view.emailLogField = form.Field(Email);
        view.passLogField = form.Field(Password, LongestPassword, password: true);
        form.Row().Link(Forgot).Does(view.GoRecoverPass);
        view.loginButton = Foot(form, view.ShowTargetProfileView, LogIn, view.LogIn, view.emailLogField, view.passLogField);
    }

    private void RegisterForm()
    {
        Widget form = Form(board, "Register form", null, NewAccount, out view.registerView);
        // Each field is stored in the view and listed for Foot in one go. The list's order makes
        // the e-mail the first to take the keys.
        TextField[] fields =
        [
            view.emailRegField = form.Field(Email),
            view.passRegField = form.Field(NewPassword, LongestPassword, password: true),
            view.confirmPassRegField = form.Field(RepeatPassword, LongestPassword, password: true),
        ];
        Widget terms = form.Row().High(44);
        view.agreeRegToggle = terms.Toggle(Agree).Grows();
        terms.Link(ReadTerms).Does(view.OpenTermsOfUse);
        view.registerButton = Foot(form, view.ShowTargetProfileView, Register, view.Register, fields);
    }
}
