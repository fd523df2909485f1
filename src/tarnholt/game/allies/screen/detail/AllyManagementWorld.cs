namespace Tarnholt;

/// <summary>The ally screen's own little set, far from the islands, with the camera that films it.</summary>
public sealed class AllyManagementWorld : AllyManagementWorld_Base
{
    public void ChangeModel(int allyID) => _model.ChangeModel(allyID);

    public void AnimateModel(PreviewAllyModel.EAnimationType type) => _model.Animate(type);
}
