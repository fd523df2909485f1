/*
 * Keeps one ally model as a child and plays its animations. ChangeModel replaces the model and
 * gives its animator the shared controller; Animate then fires triggers on it. A failed lookup or
 * a missing prefab leaves the current model standing.
 */
namespace Tarnholt;

/// <summary>The stand on which the model of the ally in question is shown to the preview camera.</summary>
public sealed class PreviewAllyModel : BehaviourBase
{
    public enum EAnimationType
    {
        Unknown = -1,
        Idle = 1,
        Roar = 2,
    }

    internal LayerMask _layerMask = 0;
    internal AnimatorController _aniController = null!;

    private SceneObject? _model;
    private Animator? _animator;

    public void ChangeModel(int allyID)
    {
        if (!AllyData.TryGetData(allyID, out var row))
            return;
        if (row.ModelPrefab is null)
        {
            Log.Error(
                $"[AllyManagementWorld - ChangeModel] AllyData(id:{allyID})에 모델 프리펩 데이터가 존재하지 않습니다."
            );
            return;
        }

        _model?.Destroy();
        _model = ObjectUtil.Instantiate(row.ModelPrefab, Transform);
        // Turns the mask into a layer number: a mask of 256 has bit 8 set, so Log2 gives 8. With
        // several bits set, the highest one counts.
        ObjectUtil.ChangeLayerWithAllChilds(_model, BitOperations.Log2((uint)_layerMask.Bits));
        _animator = _model?.Get<Animator>();
        if (_animator is null)
            Log.Warning(
                $"[AllyManagementWorld - ChangeModel] AllyData(id:{allyID})의 모델 프리펩에 Animator가 없습니다."
            );
        else
            _animator.Controller = _aniController;
    }

    /// <summary>
    /// The member's name is the trigger's name, so Roar fires "Roar" and renaming a member breaks
    /// the link. Without an animator nothing happens.
    /// </summary>
    public void Animate(EAnimationType type) => _animator?.SetTrigger(type.ToString());
}
