namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>How a jumping lock lies on a door: Euler angles in degrees, in the door's own space.</summary>
public readonly record struct RotationKey(EDoorDirection DoorDir, bool Clockwise, Vector3 Euler);
