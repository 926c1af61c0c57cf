namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public enum EBlockInteraction { Frozen, Star, Key, Lock, Bomb, Scissors, Rope }

/// <summary>One special state of a block. It holds or frees its block, dresses it, and sends messages.</summary>
public interface IBlockInteraction
{
    EBlockInteraction ReactionType { get; }
    bool IsActive { get; }

    /// <summary>Play begins or resumes: the state decides whether its block can be touched and dragged.</summary>
    void OnPlaying();

    void OnUpdate(float deltaTime);

    /// <summary>Some block lost a layer, possibly this one.</summary>
    void OnAnotherBlockDestroyed(BaseBlockController otherBlock);

    /// <summary>This state takes the hammer's blow instead of its block.</summary>
    void OnBlockSmashByHammer();

    /// <summary>The block's last layer is leaving.</summary>
    void OnBlockDestroyed();

    void OnClean();
}
