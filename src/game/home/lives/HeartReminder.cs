namespace Plumora.Home;

public static class HeartReminder
{
    /// <summary>Spends a life, and has the phone tell the player when all of them are back.</summary>
    public static void UseHeartAndRemind(this HeartManager hearts)
    {
        hearts.UseHeart();
        if (!hearts.IsFullHearts())
            Shell.Resolve<NotificationManager>().OnConsumeHeart(hearts.GetTimeUntilFullHearts());
    }
}
