/*
 * Carries an SDK answer's text, unparsed, from TovikSdkHelper to hub subscribers.
 */
namespace TovikSdk;

public sealed record TovikSdkCallbackMessage(object Sender, string Content) : HubMessage(Sender);
