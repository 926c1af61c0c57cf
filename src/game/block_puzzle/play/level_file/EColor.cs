/*
 * Palette that level colours are converted to before being drawn.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public enum EColor { Blue, DarkBlue, DarkGreen, Green, Orange, Pink, Purple, Red, Teal, White, Yellow }
