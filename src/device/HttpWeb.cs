namespace Plumora.Device;

/// <summary>Real requests, to whatever address has been set. As shipped none is, and every request fails at once.</summary>
internal sealed class HttpWeb : IWeb
{
    public async Task<string> GetText(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new HttpRequestException($"No host is set for '{address}'.");

        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        try
        {
            return await client.GetStringAsync(uri);
        }
        catch (TaskCanceledException timeout)
        {
            throw new HttpRequestException($"'{uri.Host}' did not answer in time.", timeout);
        }
    }
}
