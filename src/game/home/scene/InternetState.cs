namespace Plumora.Home;

/// <summary>Only a marker: it is <see cref="SimpleViewController"/> that answers a lost connection.</summary>
public sealed class InternetState : Component;
