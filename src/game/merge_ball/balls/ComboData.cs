namespace PlumoraGame.Scripts;

/// <summary>Handed from a ball to the ball that it merges into, so a quick chain counts up in one record.</summary>
public sealed class ComboData
{
    public int CurrentComboValue;
    public float RemainTime;
}
