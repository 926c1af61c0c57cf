/*
 * Draws a toggle as a coloured square with an icon on top. ShowState picks the icon from IsOn,
 * while Restyle changes the square for the disabled and pressed states, so the two never touch the
 * same picture.
 */
namespace GameS.Scripts.GameUI;

/// <summary>A square button whose icon says which way it stands.</summary>
public sealed class IconToggle : Toggle
{
    private readonly Sprite _on;
    private readonly Sprite _off;
    private readonly Picture _face = new("ui/square_violet");
    private readonly Picture _icon;

    public IconToggle(Sprite on, Sprite off)
    {
        (_on, _off, Name, Size) = (on, off, on.Name, _face.Size);
        _icon = Add(_face).Add(new Picture(off) { At = new(0, 8), Width = 84 });
        Attach(new ButtonClickSound("ui/toggle"));
    }

    protected override void ShowState(bool animated) => _icon.Sprite = IsOn ? _on : _off;

    protected override void Restyle() =>
        (_face.Sprite, _face.Zoom) = (Interactable ? "ui/square_violet" : "ui/square_grey", IsPressed ? 0.94f : 1);
}
