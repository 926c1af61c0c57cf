/*
 * Writes the caller's loading text into the label inside wave markup.
 */
namespace Plumora.Core;

public sealed class ProcessingPopup : PopupBehaviour
{
    public required Label text;

    public void Init(string loadingText) => text.Text = $"<wave f=1 a=0.2 w=3>{loadingText}</wave>";
}
