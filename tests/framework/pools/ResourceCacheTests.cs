/*
 * Covers loading, copying and caching of resources that are registered under a path with a
 * factory. The prefab loader finds its path through a pattern for the component type, while an
 * asset cache puts its folder in front of the asked name. Errors are read back from the log.
 */
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class ResourceCacheTests : EngineTest
{
    [Fact]
    public void A_copy_loses_the_root_pose_of_its_template_and_a_missing_path_is_silent()
    {
        Resources.Register(
            "Row7",
            () =>
            {
                var row = new SceneObject("Row");
                row.Transform.LocalScale = row.Transform.LocalPosition = new Vector3(3);
                return row.Add<BehaviourBase>();
            }
        );
        // The key 7 is put into the pattern and gives the registered path Row7.
        PrefabLoader.Instance.AddResourcePathes([typeof(BehaviourBase)], ["Row{0}"]);
        var parent = new SceneObject("List").Transform;
        parent.Position = Vec.Up;

        var copy = ObjectUtil.LoadAndInstantiate<BehaviourBase>(7, parent);

        Assert.Equal((Vec.Up, Vector3.One), (copy?.Transform.Position, copy?.Transform.LocalScale));
        Assert.Null(ObjectUtil.LoadAndInstantiate<BehaviourBase>("Nowhere"));
    }

    [Fact]
    public void A_copy_without_the_component_stays_in_the_scene()
    {
        Assert.Null(ObjectUtil.Instantiate<Camera>(Template.Build(() => new SceneObject("Bare"))));

        Assert.EndsWith("type: Quorvane.Engine.Camera", Assert.Single(TakeErrors()));
        Assert.Single(Scenes.Roots);
    }

    [Fact]
    public void Assets_are_cached_by_the_asked_path_and_unloaded_on_removal()
    {
        var cache = new CachedAsset<Material>("Skins");
        // A failed load is not remembered, otherwise the registration below would come too late.
        Assert.Null(cache.Get("Fern"));
        Assert.Contains("Skins/Fern", Assert.Single(TakeErrors()));

        Resources.Register("Skins/Fern", () => new Material());
        var first = cache.Get("Fern");

        Assert.Equal((true, false), (cache.IsCached("Fern"), cache.IsCached("Skins/Fern")));
        Assert.True(cache.Remove("Fern"));
        // The factory makes a new material per load, so a different one proves that removal also
        // unloaded the asset.
        Assert.NotSame(first, cache.Get("Fern"));
    }

    [Fact]
    public void Clearing_one_cache_keeps_the_assets_that_others_still_hold()
    {
        Resources.Register("Ground", () => new Material());
        var held = Resources.Load<Material>("Ground");

        // This cache never held Ground, so clearing it must not unload a material that is still
        // referenced here.
        new CachedAsset<Sprite>().Clear();
        GC.Collect();

        Assert.Same(held, Resources.Load<Material>("Ground"));
    }
}
