/*
 * Answers requests that need an account with a failure: each passes StandInSdk.Answer the name of
 * its own failure callback and the shared reason. The login screen is only logged, and a referral
 * code is not kept.
 */
namespace Plumora.Device;

/// <summary>There are no accounts on a desktop, so whatever needs one fails.</summary>
internal sealed class SdkAccounts
{
    private const string Reason = "There are no accounts on this device.";

    public void OpenLoginScene() => Log.Info("[Device] Would open the login screen");

    public void GetUserInfo(string accessToken) => StandInSdk.Answer("OnGetUserInfoFailed", Reason);

    public void JoinCampaign(string accessToken) => StandInSdk.Answer("OnGetRefDataFail", Reason);

    public void RefCheckIn(string accessToken, string refCode) => StandInSdk.Answer("OnRefCheckInFail", Reason);

    public void SetRefCodeCached(string refCode) { }

    public string GetCurrentAccessToken() => "";
}
