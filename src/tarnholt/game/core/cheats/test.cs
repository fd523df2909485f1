#pragma warning disable CS8981 // Scenes know this tool by its lower-case name.

namespace Tarnholt;

/// <summary>A developer tool that draws five legendary eggs on the A key, in development builds only.</summary>
public sealed class test : Component
{
    private const int LEGENDARY_EGG_ID = 6;

    protected override void OnStarted()
    {
        if (BuildSetting.IS_DEV)
            GachaManager.Init();
    }

    protected override void OnFrame()
    {
        if (BuildSetting.IS_DEV && Input.KeyPressed(Key.A))
            GachaManager.TryGacha(LEGENDARY_EGG_ID, 5, true, false);
    }
}
