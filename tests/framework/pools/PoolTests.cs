/*
 * Exercises pools of plain tokens and one of scene objects. A token appends the name of a hook to
 * Notices when it is called, so a test reads its life as one line of text, and the dispose
 * callback given to the pool adds its own word. Capacity covers idle and used items together, and
 * NewPool starts out filled to it.
 */
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class PoolTests : EngineTest
{
    private static PoolBase<Token> NewPool(int capacity) =>
        new(new Token(), _ => new Token(), token => token.Notices += " disposed", capacity);

    [Fact]
    public void An_exhausted_pool_grows_only_when_allowed_and_reuses_the_last_returned()
    {
        var pool = NewPool(2);
        var (a, b) = (pool.Get(), pool.Get());

        Assert.Null(pool.Get());
        Assert.Equal("generate get", pool.Get(increaseCapacity: true)?.Notices);
        Assert.Equal(3, pool.Capacity);

        pool.Return(a);
        pool.Return(b);
        pool.Return(a);
        // The second return of a is ignored, so b is on top, then a; the third token is still out,
        // hence null.
        Assert.Equal([b, a, null], new[] { pool.Get(), pool.Get(), pool.Get() });
    }

    [Fact]
    public void Clearing_returns_what_is_out_and_terminates_everything()
    {
        var pool = NewPool(2);
        var tokens = pool.CloneInactives();
        pool.Get();

        pool.Clear();

        // Just the second token was handed out, and Clear returns it before ending it, hence its
        // extra get and return.
        Assert.Equal(
            ["generate return terminate disposed", "generate return get return terminate disposed"],
            tokens.Select(token => token.Notices)
        );
        Assert.All(tokens, token => Assert.Null(token.OwnPool));
        Assert.Equal((0, 2), (pool.Count, pool.Capacity));
    }

    /// <summary>
    /// Resize leaves three items in four places, so two more do not fit. Without growth nothing is
    /// added; with it the count reaches 3 + 2 = 5 and the capacity 6.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 3)]
    [InlineData(true, 6, 5)]
    public void Preparing_more_than_fits_adds_all_or_nothing(bool mayGrow, int capacity, int count)
    {
        var pool = NewPool(3);
        pool.Resize(4);

        pool.Prepare(2, mayGrow);

        Assert.Equal((capacity, count), (pool.Capacity, pool.Count));
    }

    /// <summary>
    /// Two of four items are in use. A wish for 3 drops one idle item; 1 is below the number in
    /// use, and it leaves the pool at 4, as int.MaxValue does.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 3)]
    [InlineData(int.MaxValue, 4)]
    public void Resizing_drops_idle_items_but_never_those_in_use(int wanted, int size)
    {
        var pool = NewPool(4);
        pool.Get();
        pool.Get();

        pool.Resize(wanted);

        Assert.Equal((size, size), (pool.Capacity, pool.Count));
    }

    [Fact]
    public void Errors_of_hooks_are_logged_and_never_escape()
    {
        // A failing get still hands out the token, whereas a failing generate leaves nothing to
        // hand out.
        var pool = new PoolBase<Token>(new Token(), _ => new Token { FailsOn = "get" }, _ => { }, 1);
        var broken = new PoolBase<Token>(new Token(), _ => new Token { FailsOn = "generate" }, _ => { }, 0);

        Assert.NotNull(pool.Get());
        Assert.Null(broken.Get(increaseCapacity: true));
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void Scene_copies_wait_inactive_and_are_destroyed_with_the_pool()
    {
        var pool = new ObjectPool<BehaviourBase>(
            Template.Build(() => new SceneObject("Meat").Add<BehaviourBase>()),
            initParent: null,
            1
        );
        var copy = Assert.IsType<BehaviourBase>(pool.Get());
        Assert.Equal(("Meat", false), (copy.Name, copy.Object.ActiveSelf));

        pool.Clear();
        Host.Step();

        Assert.False(copy.IsLive());
    }

    private sealed class Token : IPoolObject
    {
        public string Notices { get; set; } = "";
        public string? FailsOn { get; init; }
        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Note("generate");

        public void OnGet() => Note("get");

        public void OnReturn() => Note("return");

        public void OnTerminate() => Note("terminate");

        /// <summary>
        /// The throw comes before the assignment, so a failing hook leaves no word in Notices.
        /// </summary>
        private void Note(string notice) =>
            Notices = notice == FailsOn ? throw new InvalidOperationException() : $"{Notices} {notice}".Trim();
    }
}
