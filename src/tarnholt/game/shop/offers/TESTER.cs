namespace Tarnholt.ForTest;

/// <summary>A developer's aid: Q shows the timed offer, W hides it, and the space key logs a weighted pick.</summary>
public sealed class TESTER : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Q))
            IngameRVManager.ShowView();
        if (Input.KeyPressed(Key.W))
            IngameRVManager.HideView();
        if (Input.KeyPressed(Key.Space))
            Log.Info($"Picked: {IngameRVData.GetRandomData(UserData.Level, 0)?.id}");
    }
}
