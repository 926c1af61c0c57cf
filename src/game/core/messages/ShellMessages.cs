/*
 * Defines the shell's messages: four toggles that carry an on or off state, a rating popup request
 * without data, and a shake request that passes its sender to HubMessage.
 */
namespace Plumora.Core;

public readonly record struct ToggleSoundEvent(bool IsOn);

public readonly record struct ToggleFlashEvent(bool IsOn);

public readonly record struct ToggleVibrateEvent(bool IsOn);

public readonly record struct ToggleMusicEvent(bool IsOn);

public sealed record OpenRatepopupEvent;

public sealed record ShakeDeviceEvent(object Sender) : HubMessage(Sender);
