namespace Tarnholt.ForBGM;

/// <summary>An area that starts its music when the player walks in.</summary>
public sealed class BGMTrigger : BehaviourBase, ITriggerListener
{
    internal LayerMask _playerMask = 0;
    internal EBGMType _bgmType = EBGMType.Unknown;

    public void OnTriggerEnter(Collider other)
    {
        if (_playerMask.HasLayer(other.Object.Layer) && CharacterBase.Identify(other) is PlayableCharacter)
            BGMManager.Play(_bgmType);
    }
}
