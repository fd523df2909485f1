/*
 * Checks how a changed balance reaches the label of a currency counter, either with particles that
 * land or by a running count. The meat cases start the HUD, find its counter, change the balance
 * through CurrencyManager and advance game time, so the text and the particles in flight are read
 * at chosen moments. The durations between the checks are therefore part of what is expected. The
 * pool case drives the particle effect directly, and BigCoinHUD lets the big-number counter be
 * refreshed without the rest of the HUD.
 */
using Tarnholt.Content;
using Tarnholt.Currency;
using Tarnholt.Manager;
using Tarnholt.Util;

namespace Tarnholt.Tests;

public sealed class CounterTests
{
    /// <summary>
    /// The rows also fix the size of a burst: a gain of 10 sends 8 particles, while 37 and 1500
    /// both send 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(10, 8, "10")]
    [InlineData(37, 30, "37")]
    [InlineData(1500, 30, "1.50k")]
    public void A_gain_flies_in_and_is_counted_only_as_it_lands(int gain, int particles, string shown) =>
        TestGame.Run(game =>
        {
            var meat = game.StartHud().Find<MeatHUD>();
            AddMeat(gain);
            Assert.Equal(particles, meat.Flying());

            // After 0.45 s no particle has landed, so the label must still read 0 although the
            // balance has changed; after 1.55 s all of them have.
            game.Host.Run(0.45);
            Assert.Equal("0", meat._valueTMP!.Text);
            game.Host.Run(1.1);
            Assert.Equal((shown, 0), (meat._valueTMP.Text, meat.Flying()));
        });

    [Fact]
    public void A_loss_is_taken_at_once_while_a_gain_goes_on_counting() =>
        TestGame.Run(game =>
        {
            var meat = game.StartHud().Find<MeatHUD>();
            meat.UseAbsorbFx = false;
            AddMeat(200);
            game.Host.Run(0.3);
            AddMeat(100);
            game.Host.Run(0.1);
            // The label is caught 0.1 s into the second gain, between the balances 200 and 300.
            // With a third of the 100 counted it would read 233.
            var counted = int.Parse(meat._valueTMP!.Text);
            Assert.InRange(counted, 220, 260);

            // No frame runs before the next check, so the 50 must come off the number shown: 233
            // becomes 183. The count then goes on to 200 + 100 - 50 = 250.
            AddMeat(-50);
            Assert.Equal($"{counted - 50}", meat._valueTMP.Text);
            game.Host.Run(0.2);
            Assert.Equal("250", meat._valueTMP.Text);
        });

    [Fact]
    public void Further_changes_in_one_frame_are_shown_from_the_next() =>
        TestGame.Run(game =>
        {
            var meat = game.StartHud().Find<MeatHUD>();
            AddMeat(10);
            // The 10 sends its 8 particles; the 20 and the -5 follow before a frame has run and
            // add none, yet the label ends on 25.
            AddMeat(20);
            AddMeat(-5);
            Assert.Equal(8, meat.Flying());
            game.Host.Run(2);
            Assert.Equal("25", meat._valueTMP!.Text);
        });

    [Fact]
    public void Only_the_counter_enabled_last_counts_up_and_a_returning_one_starts_on_the_balance() =>
        TestGame.Run(game =>
        {
            var first = game.StartHud().Find<MeatHUD>();
            var second = Template.Instantiate(Template.Build(() => SceneObject.NewRect("Shop").AddCounter<MeatHUD>()));
            AddMeat(10);
            Assert.Equal(("10", 0), (first._valueTMP!.Text, first.Flying()));
            Assert.Equal(("0", 8), (second._valueTMP!.Text, second.Flying()));

            // Switching off the focused counter hands the focus back to the first one. Switched on
            // again, it has dropped its 8 flying particles and shows the balance directly.
            second.Object.SetActive(false);
            Assert.Same(first, CurrencyHUDBase.GetFocusedHUD(typeof(MeatHUD)));
            second.Object.SetActive(true);
            Assert.Equal(("10", 0), (second._valueTMP.Text, second.Flying()));
        });

    [Fact]
    public void A_switch_on_of_the_experience_fly_in_serves_one_burst() =>
        TestGame.Run(game =>
        {
            var exp = game.StartHud().Find<ExpHUD>();
            LevelDataModel.Init();
            UserData.Level = 1;
            exp.Init(Vector3.Zero);
            ExpHUD.EnableUseAbsorbFx(true);
            UserData.Exp = 5;
            Assert.Equal(4, exp.Flying());

            // The first burst has used up the switch, so the next gain of 5 must be counted on the
            // label without particles.
            game.Host.Run(2);
            UserData.Exp = 10;
            Assert.Equal(0, exp.Flying());
            game.Host.Run(0.3);
            Assert.Equal($"10/{UserData.LevelData.MaxExp.ToStringWithUnit()}", exp._progressView.Text);
        });

    [Fact]
    public void The_particle_pool_grows_in_batches_to_its_limit_and_a_burst_beyond_it_reports_at_once() =>
        TestGame.Run(game =>
        {
            var fx = game.StartHud().Find<MeatHUD>().Find<CurrencyEffector>();
            (fx._autoGenerateCount, fx._autoGenerateMaxCount) = (50, 100);
            var (arrivals, reports) = (0, new List<(float, float)>());
            fx.OnAbsorbParticle += () => arrivals++;
            void Play(int count) => fx.Play(count, (first, last) => reports.Add((first, last)));

            Play(1);
            Assert.Equal(1, fx._particleList.FindIndex(particle => particle.IsUsed));
            // 40 particles are now in flight and the pool holds 80, one batch of 50 more than the
            // 30 it had before.
            Play(39);
            Assert.Equal((80, 40), (fx._particleList.Count, fx.Flying()));
            // Only 60 of the 500 fit under the limit of 100. The single one after that finds
            // nothing free and reports (0, 0) within the call.
            Play(500);
            Play(1);
            Assert.Equal((100, 100), (fx._particleList.Count, fx.Flying()));
            Assert.Equal([(0f, 0f)], reports);

            game.Host.Run(1.3);
            Assert.Equal(100, arrivals);
            // The reports are sorted because their order is not under test. A burst of one
            // particle has the same first and last time.
            Assert.Equal([(0f, 0f), (0.3f, 0.7f), (0.3f, 0.7f), (0.7f, 0.7f)], reports.Order());
        });

    [Fact]
    public void A_big_counter_counts_beyond_64_bits_without_losing_digits() =>
        TestGame.Run(game =>
        {
            var label = SceneObject.NewRect("Counter").Add<Label>();
            var counter = label.Object.Add(new BigCoinHUD { _valueTMP = label });
            // The final 7 is the digit at risk: a double keeps about 16 digits and would lose it
            // in a number of 31.
            var amount = BigInteger.Pow(10, 30) + 7;
            counter.Refresh(amount, useSkipAnim: false);
            game.Host.Run(0.1);
            Assert.InRange(BigInteger.Parse(label.Text), amount / 4, amount / 2);
            game.Host.Run(0.2);
            Assert.Equal(amount.ToString(), label.Text);
        });

    /// <summary>
    /// Surplus digits are cut off, not rounded: 999,999 gives 999K and not 1.00M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_500, "1.50K")]
    [InlineData(12_340, "12.3K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_250_000, "1.25M")]
    [InlineData(123_999_999, "123M")]
    public void Coins_are_written_with_three_digits(int coins, string shown) =>
        Assert.Equal(shown, Exam.CoinHUD.ToCurrencyStr(coins));

    [Fact]
    public void A_burst_can_start_over_a_point_of_the_world() =>
        TestGame.Run(game =>
        {
            var meat = game.StartHud().Find<MeatHUD>();
            var (camera, point) = (Camera.Main!, new Vector3(3, 0, -4));
            meat.SetSpreadPoint_FromWorld(point, camera, meat.Object.GetInParent<Canvas>()!.RectTransform);
            var burst = meat._fx!._spread_CenterPoint!.Position;
            Assert.True(Vector2.Distance(camera.WorldToScreen(point).XY(), burst.XY()) < 0.1f);
        });

    private static void AddMeat(int amount) => CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, amount);

    private sealed class BigCoinHUD : CurrencyHUDBase_BigInt
    {
        protected override void RegistEvent(Action<BigInteger> callback) => User.OnChangeBigCoinEvent += callback;

        /// <summary>
        /// Has to remove the same callback that RegistEvent added, or the static event would go on
        /// calling the counter.
        /// </summary>
        protected override void UnregistEvent(Action<BigInteger> callback) => User.OnChangeBigCoinEvent -= callback;

        protected override BigInteger GetCurrencyValue_FromUserData() => User.BigCoin;
    }
}
