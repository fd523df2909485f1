namespace Tarnholt;

/// <summary>Holds the ally picked for placement; never saved.</summary>
public sealed class AllySelectionInst(Func<int, IAllyInst?>? getAlly) : IAllySelectionInst
{
    private readonly Func<int, IAllyInst?>? _evtGetAlly = getAlly;

    public int SelectedAllyID { get; set; } = -1;
    public bool IsSelectAlly => SelectedAllyID != -1;
    public IAllyInst? SelectedAlly => _evtGetAlly?.Invoke(SelectedAllyID);

    public void SelectAlly(int allyID) => SelectedAllyID = allyID;
}
