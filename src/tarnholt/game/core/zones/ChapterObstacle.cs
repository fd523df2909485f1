namespace Tarnholt;

/// <summary>The end of the world so far, which says that more is to come.</summary>
public sealed class ChapterObstacle : Component, ITriggerListener
{
    private const string MSG_STR = "Comming Soon";

    public void OnTriggerEnter(Collider other) => IntervalToastMessage.Show($"<color=#FFFFFF>{MSG_STR}</color>");
}
