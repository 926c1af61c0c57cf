/*
 * Cleans the name while it is typed, and stores it when editing ends or the button is pressed.
 * Show puts the cleaned text in both the field and the label; Save cleans and trims again before
 * it writes to the store.
 */
using System.Text.RegularExpressions;

namespace Plumora.Home;

/// <summary>The name field: only letters, digits and spaces stay in it, and an empty name is never stored.</summary>
public sealed partial class PlayerNameManager : Component
{
    public const string PlayerNameKey = "PlayerName";

    public required TextField nameInputField;
    public required Label displayNameText;
    public required Button changeNameButton;

    /// <summary>
    /// Despite its name, the pattern matches the characters to remove: "Zoë_7" becomes "Zo7".
    /// </summary>
    [GeneratedRegex("[^a-zA-Z0-9 ]")]
    private static partial Regex AllowedRegex { get; }

    public static string RemoveSpecialCharacters(string input) => AllowedRegex.Replace(input, "");

    public void UpdateDisplayName(string newName) => displayNameText.Text = newName;

    protected override void WhenStarted()
    {
        // With no stored name, the text already in the field is used.
        Show(KeyValueStoreUtils.GetString(PlayerNameKey, nameInputField.Text));
        nameInputField.Changed += Show;
        nameInputField.EditEnded += Save;
        nameInputField.Clicked += nameInputField.SelectAll;
        changeNameButton.Clicked += () =>
        {
            Save(nameInputField.Text);
            nameInputField.SelectAll();
        };
    }

    private static void Save(string name)
    {
        // A name of spaces trims to nothing, and the stored name stays as it was.
        if (RemoveSpecialCharacters(name).Trim() is { Length: > 0 } cleaned)
            KeyValueStoreUtils.SetString(PlayerNameKey, cleaned);
    }

    private void Show(string input) => UpdateDisplayName(nameInputField.Text = RemoveSpecialCharacters(input));
}
