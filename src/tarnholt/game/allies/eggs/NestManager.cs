namespace Tarnholt;

/// <summary>Starts and saves the scene's nests, and tells them whether any hatcher has room for an egg.</summary>
public sealed class NestManager
{
    private List<Nest> _nests = [];

    public void Init()
    {
        NestDataModel.Init();
        _nests = Scenes.FindAll<Nest>();
        foreach (var nest in _nests)
            nest.Init();
        EggHatcherManager.OnCheckHatchingAll += OnCheckHatchingAll;
    }

    public void OnCheckHatchingAll(bool isHatching)
    {
        foreach (var nest in _nests)
            nest.SetIsHatchingAll(isHatching);
    }

    public void Save()
    {
        foreach (var nest in _nests)
            nest.Save();
    }

    public Transform? Onboarding_GetFirstNestTransform() =>
        _nests.Find(nest => nest.Onboarding_IsFirestNest)?.Transform;

    public void Release() => _nests.Clear();
}
