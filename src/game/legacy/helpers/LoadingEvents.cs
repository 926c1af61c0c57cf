/*
 * Names four loading stages and wraps one as an event value.
 */
namespace GameS.Scripts;

public enum LoadingKey { SettingData, GunData, BackgroundData, SceneViews }

public readonly record struct LoadingEvents(LoadingKey key);
