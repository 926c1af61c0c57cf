namespace Plumora.Core;

/// <summary>Gives the button that it sits on a sound.</summary>
public sealed class ButtonClickSound(string soundName = "ui/click") : Component
{
    public SoundClip sound = SoundClip.Named(soundName);

    protected override void WhenCreated() => Node.Find<Button>()?.Clicking += () => Sound.Play(sound);
}
