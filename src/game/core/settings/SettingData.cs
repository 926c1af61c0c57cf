/*
 * Uses plain fields because SettingController passes them by ref, which properties do not allow.
 */
namespace Plumora.Core;

public sealed class SettingData
{
    public bool isShowRatePopup;
    public bool isShowPolicyPopup;
    public bool firstIntoHome;
    public bool isSoundOn = true;
    public bool isFlashOn = true;
    public bool isVibrateOn = true;
    public bool isMusicOn = true;
}
