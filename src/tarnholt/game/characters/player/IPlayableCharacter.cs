namespace Tarnholt;

/// <summary>What the joypad steers.</summary>
public interface IPlayableCharacter
{
    /// <summary>Moves for one frame; the angle counts clockwise from the top of the screen.</summary>
    void UpdateMoveFactor(float radian, float factor);

    void FinishMoveFactor();
}
