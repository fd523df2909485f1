/*
 * Places scaled models of the allies in open, filled slots, matching slot to place by index. The
 * first Show runs TryInit, which subscribes to the equip and unequip events; from then on each
 * such event destroys the models and makes them anew, even while the set is hidden. A failed
 * TryInit leaves nothing subscribed, and the next Show tries again.
 */
namespace Tarnholt;

/// <summary>The set behind the ally screen, in which the equipped allies stand, one on each slot's place.</summary>
public sealed class CaveController : Component
{
    public const float MODEL_SCALE = 2;

    private static readonly LogClassPrinter _logger = new(nameof(CaveController), "32a852");

    internal SceneObject _rootObj = null!;
    internal Transform _cameraTf = null!;
    internal Transform?[] _allySlotTf = [];

    private SceneObject?[] _allyModels = [];
    private bool _isInitialized;

    public void Show(Transform camera)
    {
        TryInit();
        _rootObj.SetActive(true);
        camera.Position = _cameraTf.Position;
        camera.Rotation = _cameraTf.Rotation;
        OnboardingManager.InvokeAction(EOnboardingType.Ally_SlotOpen);
    }

    public void Hide() => _rootObj.SetActive(false);

    public bool TryInit()
    {
        if (_isInitialized)
            return true;

        // FindIndex gives -1 when all places are live; a single missing one stops the setup before
        // a field or event is touched.
        var missing = Array.FindIndex(_allySlotTf, place => !place.IsLive());
        if (missing >= 0)
        {
            _logger.Error(nameof(TryInit), $"{missing}번째 동굴 뷰 위치 슬롯이 NULL입니다.");
            return false;
        }

        _allyModels = new SceneObject?[_allySlotTf.Length];
        // _isInitialized keeps this to one subscription; a second would rebuild the models twice
        // for each change.
        AllyManagementManager.EvtEquipEnd += OnEquipEnd;
        AllyManagementManager.EvtUnequipEnd += OnUnequipEnd;
        RefreshModel();
        return _isInitialized = true;
    }

    public void RefreshModel()
    {
        UnloadModel();
        LoadModel();
    }

    private void OnEquipEnd() => RefreshModel();

    private void OnUnequipEnd() => RefreshModel();

    private void UnloadModel()
    {
        foreach (var model in _allyModels)
            model?.Destroy();
        // LoadModel skips slots without an ally, so without this their destroyed models would stay
        // in the array and be destroyed again.
        Array.Clear(_allyModels);
    }

    private void LoadModel()
    {
        var slots = AllyManagementManager.GetSlotList();
        // The shorter side sets the limit: with six slots and five places, the sixth ally gets no
        // model.
        for (var i = 0; i < Math.Min(slots.Count, _allyModels.Length); i++)
        {
            if (slots[i] is not { IsLocked: false, IsEquipped: true } slot || _allySlotTf[i] is not { } place)
                continue;

            _allyModels[i] = AllyUnitGenerator.GenerateModel(slot.AllyID, place);
            _allyModels[i]?.Transform.LocalScale = new Vector3(MODEL_SCALE);
        }
    }
}
