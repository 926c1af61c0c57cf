using System.Text.Json;

namespace Plumora.Core;

/// <summary>
/// The settings of a deployment, from content/config/addresses.json. Hosts include their scheme; empty means none.
/// </summary>
public sealed record AppAddresses(string PackageId, string PrivacyPolicyPage, string VersionLookupHost, string WorldTimeHost)
{
    public static string Version => typeof(AppAddresses).Assembly.GetName().Version!.ToString(3);

    public static AppAddresses Current => JsonSerializer.Deserialize<AppAddresses>(Content.Read("config/addresses.json"))!;
}
