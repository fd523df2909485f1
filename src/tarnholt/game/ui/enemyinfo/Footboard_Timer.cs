namespace Tarnholt;

/// <summary>The countdown that lies on the ground where an enemy will come back.</summary>
public sealed class Footboard_Timer : Footboard_Timer_Base
{
    public const float YAW = 50;

    public void Init(Vector3 initPos)
    {
        Transform.Position = initPos;
        Transform.Rotation = Rot.Euler(90, YAW, 0);
    }

    public void Refresh(string time) => TMP_LeftTime.Text = time;
}
