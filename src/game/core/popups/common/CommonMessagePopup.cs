/*
 * Fills two labels with either ready text or localization keys. The static openers do this in the
 * prepare callback of UIPopup.Open, so the labels are set before the popup is pushed.
 */
namespace Plumora.Core;

/// <summary>A title and a message.</summary>
public class CommonMessagePopup : PopupBehaviour
{
    public required Label titleText;
    public required Label messageText;

    /// <summary>Says that no rewarded video is ready.</summary>
    public static UIPopup OpenAdsUnavailable(string popupName = GameConstants.POPUP_NOADS_NAME) =>
        UIPopup.Open<CommonMessagePopup>(popupName, notice =>
        {
            notice.SetTitleTermKey(GameConstants.ADS_UNAVAIL_TITLE_TEXT);
            notice.SetMessageTermKey(GameConstants.ADS_UNAVAIL_MESSAGE_TEXT);
        });

    /// <summary>Shows one ready-made line, over the other popups.</summary>
    public static UIPopup OpenNotice(string text) => UIPopup.Open<CommonMessagePopup>(GameConstants.COMMON_POPUP_NAME, notice =>
    {
        notice.SetTitleText(text);
        // The empty message switches its label off, which leaves only the title line.
        notice.SetMessageText("");
    }, UIPopup.NoticeSortingOrder);

    public void SetTitleText(string? title) => Show(titleText, title);

    public void SetMessageText(string? message) => Show(messageText, message);

    public void SetTitleTermKey(string key) => titleText.Text = Localization.Translate(key);

    /// <summary>
    /// Hands the key itself to the label, whereas the title is translated here and set as plain
    /// text. Neither key setter switches a label back on.
    /// </summary>
    public void SetMessageTermKey(string key) => messageText.Term = key;

    /// <summary>
    /// Null and empty text are treated alike: the label is blanked and made inactive, and a later
    /// non-empty text makes it active again.
    /// </summary>
    private static void Show(Label label, string? text)
    {
        label.Text = text ?? "";
        label.Active = !string.IsNullOrEmpty(text);
    }
}
