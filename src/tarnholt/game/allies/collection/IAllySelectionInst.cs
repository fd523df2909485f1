namespace Tarnholt;

/// <summary>The ally that waits for the player to pick a slot for it.</summary>
public interface IAllySelectionInst
{
    int SelectedAllyID { get; }
    bool IsSelectAlly { get; }
    IAllyInst? SelectedAlly { get; }
}
