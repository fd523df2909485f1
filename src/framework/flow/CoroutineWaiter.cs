namespace Quorvane.Util;

/// <summary>A signal that one routine can wait for; each completed wait arms it again.</summary>
public class CoroutineWaiter
{
    private bool _isWait = true;

    public IEnumerator Wait()
    {
        while (_isWait)
            yield return null;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
