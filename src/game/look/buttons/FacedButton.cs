namespace Plumora.Look;

/// <summary>A button with a glossy face that sinks onto its lip, and goes grey while it is unavailable.</summary>
public sealed class FacedButton : Button
{
    private const float FaceAboveMiddle = 8;
    private const float Travel = 12;

    private readonly string _family;
    private readonly Picture _face = new() { Anchor = Anchor.Fill };

    /// <param name="family">"button" or "square".</param>
    /// <param name="tone">Its colour while it is available.</param>
    /// <param name="size">The whole button, lip included.</param>
    /// <param name="content">Lined up on the face, from the left.</param>
    public FacedButton(string family, Tone tone, Vector2 size, params ReadOnlySpan<Node> content)
    {
        (_family, Size) = (family, size);
        Content = new Line(Axis.Horizontal, spacing: 18).Holding(content);
        AddAll(_face, Content);
        Attach(new ButtonClickSound());
        Tone = tone;
    }

    public Line Content { get; }

    /// <summary>The first label on the face.</summary>
    public Label Caption => Content.Children.OfType<Label>().First();

    /// <summary>The first picture on the face: the coin of a price, the film of a video.</summary>
    public Picture Icon => Content.Children.OfType<Picture>().First();

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Stays in colour while unavailable: for a button that merely waits its turn, or has done its job.</summary>
    public bool KeepsTone
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    protected override void Restyle()
    {
        var tone = Interactable || KeepsTone ? Tone : Tone.Grey;
        _face.Sprite = $"ui/{_family}_{tone.ToString().ToLowerInvariant()}{(IsPressed ? "_down" : "")}";
        Content.At = new Vector2(0, (FaceAboveMiddle - (IsPressed ? Travel : 0)) * Size.Y / _face.Sprite.Size.Y);

        // A label with a style of its own keeps it.
        foreach (var label in Content.Children.OfType<Label>().Where(label => label.Find<TextShadowBold>() == null))
            label.Style = label.Style with { Outline = Palette.OutlineOn(tone) };
    }
}
