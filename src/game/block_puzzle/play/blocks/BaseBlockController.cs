namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public partial class BaseBlockController : Component;
