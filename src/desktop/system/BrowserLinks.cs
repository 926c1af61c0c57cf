using static SDL.SDL3;

namespace Plumora.Desktop;

/// <summary>Opens web pages in the browser. Other links, such as the store's, mean nothing here and go to the stand-in.</summary>
internal sealed class BrowserLinks(ILinks standIn) : ILinks
{
    public void Open(string link)
    {
        var isWebPage =
            link.StartsWith("https://", StringComparison.Ordinal) || link.StartsWith("http://", StringComparison.Ordinal);
        if (!isWebPage || !SDL_OpenURL(link))
            standIn.Open(link);
    }
}
