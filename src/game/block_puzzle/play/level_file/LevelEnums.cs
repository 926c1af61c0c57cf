namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

// Level files store these by name or by number, so neither may change.

public enum ObjectType { Block, Wall, Door, Restrict, BlindBox }

public enum ColorType { Red, Orange, Yellow, Green, DarkGreen, Cyan, Blue, LightBlue, Pink, Purple, Ice, Wall }

public enum BlockShapeType { L, Square, I, Plus, T, LShort, LReverse }

public enum BlockIType { One, Two, Three }

/// <summary><c>Side</c> is a corner of the rim; <c>Dynamic</c> fills one whole cell.</summary>
public enum WallType { One, Two, Three, Side, Dynamic }

public enum DoorType { One, Two, Three }

public enum BlindBoxShapeType { Rec_1x1, Rec_2x1, Rec_2x2, Rec_3x2, Rec_3x3, Plus, TShape }

/// <summary>The side of the board that a straight wall borders.</summary>
public enum CardinalDirection { Up, Down, Left, Right }

/// <summary>The corner of the board that a corner piece forms.</summary>
public enum DiagonalDirection { TopLeft, TopRight, BottomRight, BottomLeft }

/// <summary>The side of the board that a door sits on, and so the way blocks leave through it.</summary>
public enum EDoorDirection { Top, Down, Left, Right }

public enum AllBlockState { Ice, Lock, Rope, Star, VerticalLock, HorizontalLock, InnerBlock, Key, Cut, Bomb, Connect, JumpLock }

/// <summary>The player sees these as normal, hard and extreme.</summary>
public enum ELevelDifficulty { Easy = 1, Medium, Hard }

public enum AxisDirection { Vertical, Horizontal }
