namespace Plumora.Engine.Input;

public interface IPressable
{
    void Press();

    /// <param name="isClick">False if the press slid off, turned into a drag or was interrupted.</param>
    void Release(bool isClick);
}

/// <summary>Takes a press away from the control under it once the pointer has moved far enough.</summary>
public interface IDraggable
{
    void BeginDrag();

    void Drag(Vector2 delta);

    void EndDrag();

    void Wheel(float notches) { }
}
