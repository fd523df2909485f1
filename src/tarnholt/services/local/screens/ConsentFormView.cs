/*
 * Deactivates and destroys the form on an answer, then raises Answered with true from OnAllow or
 * false from OnDecline.
 */
namespace Quorvane;

/// <summary>The placeholder of the consent form.</summary>
public sealed class ConsentFormView : Component
{
    public event Action<bool>? Answered;

    public void OnAllow() => Answer(true);

    public void OnDecline() => Answer(false);

    private void Answer(bool isAllowed)
    {
        Object.SetActive(false);
        Object.Destroy();
        Answered?.Invoke(isAllowed);
    }
}
