namespace Plumora.Home;

/// <summary>The pieces that the cards of both shops and the offers are made of.</summary>
internal static class CardParts
{
    public static readonly Vector2 SmallButton = new(280, 116);
    public static readonly Vector2 WideButton = new(380, 130);

    /// <summary>A bundle's card grows grander with its place in the list.</summary>
    public static Tone ToneOf(int rank) => (rank % 3) switch { 0 => Tone.Blue, 1 => Tone.Violet, _ => Tone.Gold };

    /// <summary>A card across the whole list: a picture, the items beside it, and the name and the buy button below.</summary>
    public static Picture Wide(Tone tone, Picture hero, Widget items, FacedButton buy, out Label name)
    {
        hero.At = new Vector2(-320, 84);
        items.At = new Vector2(160, 80);
        buy.At = new Vector2(280, -122);
        name = new Label(TextStyles.Outlined(62, tone)) { At = new(-190, -118), Size = new(530, 0), Align = TextAlign.Left };
        return new Picture($"ui/card_{tone.ToString().ToLowerInvariant()}")
        {
            Size = new(1000, 450),
            Children = [Rays(hero.At, size: 330, Color.White.Faded(0.6f)), items, hero, name, buy],
        };
    }

    /// <summary>A card for a third of the list's width: a picture with its amount, over the buy button.</summary>
    public static Picture Small(float height, FacedButton buy, float iconSize, out Picture icon, out Label amount)
    {
        (buy.Anchor, buy.At) = (Anchor.Bottom, new Vector2(0, 92));
        var middle = new Vector2(0, 310 - height / 2);
        return new Picture("ui/card")
        {
            Size = new(320, height),
            Children =
            [
                new Picture("ui/halo") { At = middle, Width = 300, Tint = Palette.Gold.Faded(0.75f) },
                icon = new Picture { At = middle + new Vector2(0, 8), Size = new(iconSize), KeepsShape = true },
                amount = new Label(TextStyles.Outlined(62)) { Anchor = Anchor.Bottom, At = new(0, 200), Size = new(280, 0) },
                buy,
            ],
        };
    }

    /// <summary>A tray with a row of items. A lead picture, which stands elsewhere on the card, shows the first: coins.</summary>
    public static Picture Tray(Sprite tray, float width, out ItemSlots slots, Picture? lead = null)
    {
        var count = BundleConfig.MostItems - (lead == null ? 0 : 1);
        var pitch = (width - 30) / count;
        var iconSize = new Vector2(Math.Min(pitch - 8, 112));
        Picture[] icons = [.. Enumerable.Range(0, count).Select(_ => new Picture { Size = iconSize, KeepsShape = true })];
        List<Label> amounts = [.. icons.Select(icon => icon.Add(Amount(width: pitch - 14)))];
        if (lead != null)
        {
            amounts.Insert(0, new Label(TextStyles.Outlined(68)) { Size = new(220, 0) });
            lead.Add(new Line(Axis.Horizontal, spacing: 12) { Anchor = Anchor.Bottom, At = new(0, 8) })
                .Holding(new Picture("icons/coin") { Width = 66 }, amounts[0]);
        }

        slots = new ItemSlots(lead == null ? icons : [lead, .. icons], amounts);
        return new Picture(tray) { Size = new(width, 220) }
            .Holding(new Line(Axis.Horizontal, spacing: pitch - icons[0].Size.X) { At = new(0, 26) }.Holding(icons));
    }

    public static Picture Hero(Sprite? picture = null) => new(picture) { Size = new(290, 250), KeepsShape = true };

    public static SaleBadge Sale(Picture card, Anchor corner, Vector2 at, float size)
    {
        var text = new Label(TextStyles.Outlined(size * 0.28f, Tone.Red)) { Size = new(size * 0.72f, 0) };
        var tag = new Picture("shop/sale_tag") { Anchor = corner, At = at, Width = size, Angle = corner.Min.X < 0.5f ? 12 : -12 };
        return new SaleBadge(card.Add(tag).Holding(text).With(new Throb(period: 1.6f)), text);
    }

    private static Label Amount(float width) =>
        new(TextStyles.Outlined(48)) { Anchor = Anchor.Bottom, At = new(0, -26), Size = new(width, 0) };

    private static Picture Rays(Vector2 at, float size, Color tint) =>
        new Picture("ui/rays") { At = at, Width = size, Tint = tint }.With(new Spin(period: 24));
}
