namespace Plumora.Device;

/// <summary>What the device shows is sober on purpose, so that nobody takes it for part of the game.</summary>
internal static class DeviceLook
{
    public const int SlotOrder = 4500;
    public const int CoverOrder = 30000;

    public static readonly Color Night = Color.Hex(0x1d1830);
    public static readonly Color Slate = Color.Hex(0x3b3556);
    public static readonly TextStyle Heading = new(68, Color.White) { Weight = 0 };
    public static readonly TextStyle Text = new(48, Color.Hex(0xcfc8e6)) { Weight = 0 };

    public static Picture Card(Vector2 size) => new("ui/rounded") { Size = size, Tint = Slate };
}
