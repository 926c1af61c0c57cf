namespace Plumora.Engine.Graphics;

/// <summary>A picture that a coming frame may show, and the size it would have now, as a multiple of its natural size.</summary>
public readonly record struct ForeseenPicture(Sprite Sprite, float Magnification);
