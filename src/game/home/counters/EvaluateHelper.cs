namespace Plumora.Home;

public static class EvaluateHelper
{
    /// <summary>The first threshold that the score has not gone past, whether they rise or fall; otherwise the last.</summary>
    public static int GetIndex(float scoreValue, float[] evaluateValues)
    {
        var isRising = evaluateValues[0] < evaluateValues[^1];
        var index = Array.FindIndex(evaluateValues, threshold => isRising ? scoreValue <= threshold : scoreValue >= threshold);
        return index < 0 ? evaluateValues.Length - 1 : index;
    }
}
