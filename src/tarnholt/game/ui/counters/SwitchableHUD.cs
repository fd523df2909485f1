namespace Tarnholt;

/// <summary>A class of counters with one main instance, whose fly-in the rest of the game switches and aims.</summary>
public abstract class SwitchableHUD<TSelf> : GameHUD
    where TSelf : SwitchableHUD<TSelf>
{
    private static SwitchableHUD<TSelf>? _hud;
    private static Vector3 _middlePos;

    public static void SetSpreadMiddlePos() => SetSpreadQuestPos(_middlePos);

    public static void SetSpreadQuestPos(Vector3 pos) => _hud?.SetSpreadPoint_FromUI(pos);

    public static void EnableUseAbsorbFx(bool isEnable) => _hud?.UseAbsorbFx = isEnable;

    /// <summary>The first counter to be initialised becomes the main one, with its fly-in off.</summary>
    public virtual void Init(Vector3 initPos)
    {
        _middlePos = initPos;
        if (!_hud.IsLive())
        {
            _hud = this;
            UseAbsorbFx = false;
        }
        SetSpreadMiddlePos();
    }
}
