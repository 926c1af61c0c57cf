/*
 * Refreshes a label with the loader's debug summary at a fixed interval; without a label, nothing
 * is written.
 */
namespace GameS.Scripts;

public sealed class AddressableLoaderDebugUI : Component
{
    public Label? debugText;
    public float updateInterval = 1;

    protected override void WhenStarted() =>
        this.Every(updateInterval, () => debugText?.Text = AddressableLoader.GetDebugSummary());
}
