/*
 * Sets the template paths for pooled interface elements and parks returned ones far away.
 */
namespace Tarnholt;

/// <summary>The pools of floating texts and enemy panels.</summary>
public sealed class UIPool : PoolRegistry<UIPool, EUIPoolType, UIPoolObject>
{
    public const string PATH_NAME = "Pool/UI";

    internal EUIPoolType[] _uiPoolType = [];

    protected override EUIPoolType[] Types => _uiPoolType;

    public static void Init() => Init(PATH_NAME + "/UIPool", PATH_NAME + "/");

    /// <summary>
    /// PoolRegistry calls this before the element reparents and deactivates the object.
    /// </summary>
    protected override void Park(UIPoolObject poolObject) => poolObject.Transform.Position = new Vector3(10000);
}
