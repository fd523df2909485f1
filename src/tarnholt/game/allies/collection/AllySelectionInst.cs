/*
 * Stores just the ID of the picked ally, with -1 for none, and resolves it through the delegate
 * each time SelectedAlly is read.
 */
namespace Tarnholt;

/// <summary>Holds the ally picked for placement; never saved.</summary>
public sealed class AllySelectionInst(Func<int, IAllyInst?>? getAlly) : IAllySelectionInst
{
    private readonly Func<int, IAllyInst?>? _evtGetAlly = getAlly;
    private int _selectedAllyID = -1;

    public int SelectedAllyID
    {
        get => _selectedAllyID;
        set => _selectedAllyID = value;
    }

    public bool IsSelectAlly => SelectedAllyID != -1;
    public IAllyInst? SelectedAlly => _evtGetAlly?.Invoke(SelectedAllyID);

    /// <summary>
    /// Passing -1 clears the selection.
    /// </summary>
    public void SelectAlly(int allyID) => SelectedAllyID = allyID;
}
