namespace Plumora.Core;

/// <summary>The popup templates by name. A scene may have its own popup under a name that the others share.</summary>
public sealed class PopupCatalogue
{
    private readonly Dictionary<(string Name, string? Scene), Func<UIPopup>> _templates = [];

    public IEnumerable<(string Name, string? Scene)> Entries => _templates.Keys;

    public void Add(string name, Func<UIPopup> build, string? onlyInScene = null) => _templates.Add((name, onlyInScene), build);

    public UIPopup Build(string name) =>
        (_templates.GetValueOrDefault((name, Runtime.Current.Scenes.Current?.Path)) ?? _templates.GetValueOrDefault((name, null)))?.Invoke()
        ?? throw new KeyNotFoundException($"There is no popup '{name}'.");
}
