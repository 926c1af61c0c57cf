namespace PlumoraGame.Scripts.GameUI;

/// <summary>What is shown while a game waits for its first touch.</summary>
public sealed class HomeUIController : BaseCanvasController
{
    public required Button settingButton;
}
