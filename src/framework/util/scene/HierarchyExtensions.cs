/*
 * Tests layer masks and moves an object with its children to a layer, logging an error instead of
 * throwing when the object is null or no longer live.
 */
namespace Quorvane.Util;

/// <summary>Layer tests and layer changes for whole hierarchies.</summary>
public static class HierarchyExtensions
{
    public static bool HasLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayerWithChildren(this SceneObject? gobj, int layer)
    {
        if (gobj.IsLive())
            ObjectUtil.ChangeLayerWithAllChilds(gobj, layer);
        else
            Log.Error("[SetLayerWithChildren] This object is null !");
    }

    /// <summary>
    /// The name is resolved to its number before the object is checked.
    /// </summary>
    public static void SetLayerWithChildren(this SceneObject? gobj, string layerName) =>
        gobj.SetLayerWithChildren(Layers.Of(layerName));
}
