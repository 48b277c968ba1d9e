/*
 * Adds the password recovery to the account board: e-mail, code, new password and a closing
 * message. Each step is a form with its own popup, which is handed to one RecoverPassView together
 * with the fields and buttons it works with. The buttons call that view's tasks, while Back and
 * the last button return to the log-in form through the shared UserProfileView. Build calls
 * Recovery once, while the dialog is being put together.
 */
using static Quarlton.Content.AccountStrings;

namespace Quarlton.Content;

// The four steps of the password recovery.
internal sealed partial class AccountDialog
{
    /// <summary>
    /// The number of boxes that the code step shows.
    /// </summary>
    private const int CodeLength = 6;

    private void Recovery()
    {
        Widget steps = board.Group("Password recovery").Fill();
        RecoverPassView recovery = steps.Add(new RecoverPassView { useScaledTime = false });
        view.recoverPassView = recovery;

        Widget email = Form(steps, "E-mail step", Icons.Mail, Forgot, out recovery.enterEmailView);
        email.Paragraph(EmailHint);
        recovery.emailInput = email.Field(Email);
        // Foot also sets a handler, but on the popup of this step. The one below belongs to the
        // recovery as a whole, and FocusFirst leaves a field alone that already has the keys.
        recovery.sendCodeButton = Foot(email, view.GoLogin, SendCode, recovery.SendCode, recovery.emailInput);
        // The first step is up before the popup is, too early to take the keys.
        recovery.onShowed = () => FocusFirst(recovery.emailInput);

        Widget code = Form(steps, "Code step", Icons.Mail, EnterCode, out recovery.enterCodeView);
        code.Paragraph(CodeHint, 18);
        recovery.codeInput = code.CodeField(CodeLength);
        // All the boxes go to Foot, so Enter in any of them presses the button and the first takes
        // the keys.
        recovery.checkCodeButton = Foot(code, view.GoLogin, CheckCode, recovery.CheckCode, recovery.codeInput.fields);
        foreach (TextField box in recovery.codeInput.fields)
            box.Changed += _ => recovery.CheckCodeFill();

        Widget password = Form(steps, "Password step", Icons.Lock, ChoosePassword, out recovery.createNewPassView);
        TextField[] fields =
        [
            recovery.newPassInput = password.Field(NewPassword, LongestPassword, password: true),
            recovery.newPassConfirmInput = password.Field(RepeatPassword, LongestPassword, password: true),
        ];
        // The fields are stored in the view as the array is built, and the array's order makes the
        // new password the first to take the keys.
        recovery.createPassButton = Foot(password, view.GoLogin, CommonStrings.Save, recovery.CreateNewPassword, fields);

        Widget done = Form(steps, "Done", Icons.Check, PasswordChanged, out recovery.succesCreatedView);
        done.Spacer();
        done.Button(LogIn, Theme.Blue, Icons.Person).Does(view.GoLogin);
    }
}
