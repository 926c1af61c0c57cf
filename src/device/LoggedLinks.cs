/*
 * Writes the link to the log in place of opening it.
 */
namespace Plumora.Device;

internal sealed class LoggedLinks : ILinks
{
    public void Open(string link) => Log.Info($"[Device] Would open {link}");
}
