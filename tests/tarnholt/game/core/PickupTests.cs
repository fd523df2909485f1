/*
 * Follows dropped items from the ground to the player's cargo and back to their pool. The first
 * test emits a drop on a battlefield, absorbs its pickups by hand and reads the shares from the
 * cargo event. The second builds a pool for one kind of item and drives its landing, sinking and
 * reuse by ground contacts and elapsed time.
 */
namespace Tarnholt.Tests;

public sealed class PickupTests
{
    /// <summary>
    /// Ten amber over three pickups give 3 + 3 + 4; with the buff the shares add up to 13.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 3, 3, 4 })]
    [InlineData(true, new[] { 4, 4, 5 })]
    public void A_drop_is_shared_among_its_pickups_and_the_meat_buff_raises_amber_too(bool isBuffed, int[] shares) =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            if (isBuffed)
                RVBuffManager.ActivateBuff(1);
            // The event reports the running total, so the leading 0 gives the first pickup
            // something to be subtracted from: 0, 3, 6, 10 yields 3, 3, 4.
            var carried = new List<int> { 0 };
            UserData.OnChangedCargo += cargo => carried.Add(cargo.Amount);

            DropItemObjInfo pickups = new(EDropItemType.Amber, EDropItemSize.Large, count: 3);
            ResourceGenerator.EmitItemAsCornShape(new DropItemInfo(EDropItemType.Amber, 10, [pickups]), Vector3.Zero);
            field.Run(4);
            foreach (var item in Scenes.FindAll<Item>())
                item.Absorb(Curve.Linear(), absorbTime: 0, field.Player.Transform, bezierHeightOffset: 0);

            Assert.Equal(shares, carried.Zip(carried.Skip(1), (before, after) => after - before).Order());
            Assert.Empty(Scenes.FindAll<Item>());
        });

    [Fact]
    public void A_landed_pickup_sinks_for_good_and_is_reused() =>
        TestGame.Run(game =>
        {
            const EIngameObjectType Amber = EIngameObjectType.Pool_Amber;
            Resources.Register(
                "Pool/IngameObject/IngameObjectPool",
                () => new SceneObject("Pool").Add(new IngameObjectPool { _ingameObjectTypes = [Amber] })
            );
            Resources.Register(
                "Pool/IngameObject/Pool_Amber",
                () =>
                {
                    var root = new SceneObject("Amber");
                    var prefab = root.Add(
                        new DropItem
                        {
                            _objectType = Amber,
                            _rigid = root.Add<Body>(),
                            _outline = root.Add<Outline>(),
                            _isDisappear = true,
                            _waitTimeFromStartDisappear = 1,
                        }
                    );
                    return new SceneObject("Element").Add(
                        new IngameObjectPoolElement { _prefab = prefab, _capacity = 1 }
                    );
                }
            );
            var ground = new SceneObject("Ground") { Layer = Layers.Of("Ground") }.Add<BoxCollider>();
            IngameObjectPool.Init();
            var item = Assert.IsType<DropItem>(IngameObjectPool.Get(Amber));
            // The capacity is 1 and that item is already out, so the pool has to supply a second
            // one.
            Assert.NotNull(IngameObjectPool.Get(Amber));

            item.OnCollisionEnter(ground);
            Assert.True(item.CanAbsorb);

            // This passes the one-second wait, so the next ground contact comes while the item
            // sinks and must not make it absorbable again.
            game.Host.Run(1.5);
            item.OnCollisionEnter(ground);
            Assert.False(item.CanAbsorb);

            game.Host.Run(0.6);
            // Getting the same instance proves that the sunk item went back to the pool; its
            // outline and physics must be restored for the next use.
            Assert.Same(item, IngameObjectPool.Get(Amber));
            Assert.Equal((true, false), (item._outline?.Enabled, item._rigid.IsKinematic));
        });
}
