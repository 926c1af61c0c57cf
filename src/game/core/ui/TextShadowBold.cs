/*
 * Styles a label by a colour option and passes text through to it. SetColor records the option and
 * swaps the label's outline for the one that OutlineOf picks, while SetText and GetText work on
 * the label itself, which holds the only copy of the text.
 */
namespace Plumora.Core;

public enum TextColorOption { Red, Green, Violet, Blue, Grey, LightGrey }

/// <summary>Bold text whose outline comes in one of six colours.</summary>
public sealed class TextShadowBold(Label text) : Component
{
    public Label text = text;

    public TextColorOption selectColor { get; private set; } = TextColorOption.Violet;

    /// <summary>
    /// A fixed table apart from OutlineOf, which the label's outline uses. Options without a line
    /// of their own get the last colour.
    /// </summary>
    public static Color GetColorFromOption(TextColorOption option) => option switch
    {
        TextColorOption.Red => new Color(0.51f, 0.102f, 0.102f),
        TextColorOption.Violet => new Color(0.145f, 0.078f, 0.467f),
        TextColorOption.Blue => new Color(0.1098039f, 0.3529412f, 0.509804f),
        _ => new Color(0.071f, 0.412f, 0.027f),
    };

    /// <summary>Puts one on a label, for a template to wire.</summary>
    public static TextShadowBold On(Label label) => label.Attach(new TextShadowBold(label));

    /// <summary>An empty text leaves the current one.</summary>
    public void Setup(TextColorOption color, string? txt)
    {
        SetColor(color);
        if (!string.IsNullOrEmpty(txt))
            SetText(txt);
    }

    public void SetColor(TextColorOption color)
    {
        selectColor = color;
        // Copies the style with only the outline changed, so the label keeps its other settings.
        text.Style = text.Style with { Outline = OutlineOf(color) };
    }

    public void SetText(string txt) => text.Text = txt;

    public string GetText() => text.Text;

    /// <summary>
    /// Blends keep shades related: Blue is 30% the blue tone's outline and 70% ink.
    /// </summary>
    private static Color OutlineOf(TextColorOption color) => color switch
    {
        TextColorOption.Red => Palette.OutlineOn(Tone.Red),
        TextColorOption.Violet => Palette.Ink,
        TextColorOption.Blue => Color.Lerp(Palette.OutlineOn(Tone.Blue), Palette.Ink, 0.7f),
        TextColorOption.Grey => Palette.OutlineOn(Tone.Grey),
        TextColorOption.LightGrey => Color.Lerp(Palette.OutlineOn(Tone.Grey), Palette.Grey, 0.3f),
        _ => Palette.OutlineOn(Tone.Green),
    };
}
