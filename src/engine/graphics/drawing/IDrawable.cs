namespace Plumora.Engine.Graphics;

/// <summary>A node that shows something.</summary>
public interface IDrawable
{
    /// <summary>Solid things hide what is behind them by depth, and are drawn first.</summary>
    bool IsSolid => false;

    void Draw(DrawList list, float alpha);
}
