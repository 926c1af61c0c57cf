/*
 * Gives the two fields of a login form their content kinds and placeholder texts as the component
 * starts, or again whenever InitUi is called.
 */
namespace GameS.Scripts.GameUI;

public sealed class LoginPopup : Component
{
    public required TextField usernameTextField;
    public required TextField passwordTextField;

    public void InitUi()
    {
        (usernameTextField.Content, usernameTextField.Placeholder) = (TextContent.Email, "Enter username or email");
        (passwordTextField.Content, passwordTextField.Placeholder) = (TextContent.Password, "Enter Password");
    }

    protected override void WhenStarted() => InitUi();
}
