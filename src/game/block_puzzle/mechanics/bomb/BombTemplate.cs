/*
 * Builds the bomb that BombBlock loads by Key, and makes its spark throb and spin; Single throws
 * unless exactly one child bears the spark's name.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class BombTemplate
{
    public const string Key = "Assets/GameS/GamePlays/Tessaro/Prefabs/BombVisual.prefab";

    public static Node Build()
    {
        var bomb = BombModel.Build();
        bomb.Children.Single(part => part.Name == BombModel.SparkName).With(new Throb(0.25f, period: 0.22f), new Spin(1.6f));
        return bomb;
    }
}
