namespace Plumora.Look;

public static class Texts
{
    /// <summary>A sentence or two on a dialog's sheet.</summary>
    public static Label Paragraph(string text, Vector2 at, float height = 130) =>
        new(TextStyles.Body, text) { At = at, Size = new(720, height), Wraps = true };
}
