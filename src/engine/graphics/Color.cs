using System.Globalization;

namespace Plumora.Engine.Graphics;

/// <summary>Red, green, blue and alpha from 0 to 1, as displayed and not premultiplied. The default is clear.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed
    {
        get
        {
            var bytes = Vector4.Clamp(Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, t));

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>Reads "#rrggbb", "white" or "red", the last softened so that it reads inside a dark outline.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = text switch
        {
            "white" => White,
            "red" => Hex(0xff5a60),
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Hex(rgb),
            _ => default,
        };
        return color.A > 0;
    }

    public Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>The one colour that this one, laid over <paramref name="below"/>, blends into.</summary>
    public Color Over(Color below)
    {
        var alpha = A + below.A * (1 - A);
        if (alpha <= 0)
            return default;

        var (top, under) = (new Vector3(R, G, B) * A, new Vector3(below.R, below.G, below.B) * below.A * (1 - A));
        var rgb = (top + under) / alpha;
        return new Color(rgb.X, rgb.Y, rgb.Z, alpha);
    }

    private static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
