namespace Plumora.Engine.Services;

public interface IWeb
{
    /// <summary>Fetches a text; the await resumes on the main thread.</summary>
    /// <exception cref="HttpRequestException">For every kind of failure, an address without a host included.</exception>
    Task<string> GetText(string address);
}

public interface ILinks
{
    /// <summary>Hands a link to whichever app of the device takes it.</summary>
    void Open(string link);
}
