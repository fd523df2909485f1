/*
 * Checks the cinematic that announces newly unlocked buttons one after another and the record that
 * keeps it from repeating. Start loads the tables, creates a plain button for each row, and hands
 * the manager a context with the unlock check and the way to show the button.
 * IngameButtonManager.Play then decides what to announce, and the tests tap through the cards. The
 * buttons are kept in a static dictionary, which Start refills for each run of the game.
 */
namespace Tarnholt.Tests;

public sealed class IngameButtonTests
{
    private static readonly Dictionary<EIngameButtonType, RectTransform> Buttons = [];

    [Fact]
    public void Unlocked_buttons_are_announced_in_turn_and_only_once() =>
        TestGame.Run(
            game =>
            {
                var cinematic = Start(game, () => true);
                var isDone = false;
                IngameButtonManager.Play(() => isDone = true);
                foreach (var row in IngameButtonData.GetDatas())
                {
                    var button = Buttons[row.ButtonType];
                    Assert.Equal($"<color=yellow>{row.title}</color> Unlocked!", cinematic.TMP_Description.Text);
                    // A tap while the card is still appearing must be ignored, so the card is
                    // still up a second later.
                    game.Tap(cinematic.BTN_TapToContinue);
                    game.Host.Run(1);
                    Assert.True(cinematic.GO_UnlockCinematic.IsActive, "A tap counted while the card was appearing.");

                    game.Tap(cinematic.BTN_TapToContinue);
                    game.Host.Run(1.35);
                    // The flying copy has arrived but the real button is not shown yet; that
                    // follows within the next 0.25 s. Until the last button is shown, the final
                    // callback has to wait as well.
                    Assert.False(button.Object.IsActive || isDone);
                    Assert.True(Vector2.Distance(button.WorldRect.Center, cinematic._moveButton.Position.XY()) < 0.1f);
                    game.Host.Run(0.25);
                    Assert.True(button.Object.IsActive);
                }
                Assert.True(isDone);
                Assert.Equal("true", Json.Parse(FileSaveUtil.Load("lb_btn_acs", true, true))?["1"]["is_pl_cm"].Text);
            },
            restarted =>
            {
                var cinematic = Start(restarted, () => true);
                IngameButtonManager.Play();
                Assert.False(cinematic.IsPlaying);
                // Start alone must show the buttons already announced, since Play has nothing left
                // to do.
                Assert.All(Buttons.Values, button => Assert.True(button.Object.IsActive));
            }
        );

    [Fact]
    public void A_locked_button_waits_and_a_damaged_record_counts_as_none() =>
        TestGame.Run(game =>
        {
            // The closing braces are missing, so the text cannot be parsed even though it names
            // button 1 as done. It has to be in place before Start.
            FileSaveUtil.Save("lb_btn_acs", "{\"1\":{\"is_pl_cm\":\"true\"", true, true);
            var isUnlocked = false;
            // The lambda reads the variable on each call, so setting it later unlocks the buttons
            // without a new Init.
            var cinematic = Start(game, () => isUnlocked);
            IngameButtonManager.Play();
            Assert.False(cinematic.IsPlaying);

            isUnlocked = true;
            IngameButtonManager.Play();
            Assert.Contains(IngameButtonData.GetDatas()[0].title, cinematic.TMP_Description.Text);
        });

    private static IngameButtonsCinematic Start(TestGame game, IngameButtonContext.CheckUnlockDelegate isUnlocked)
    {
        game.LoadTables();
        var contexts = new Dictionary<EIngameButtonType, IngameButtonContext>();
        foreach (var row in IngameButtonData.GetDatas())
        {
            // The pivot at the top right corner keeps the position apart from the centre, which is
            // where the flight must end. Row 1 sits at a height of 1300, row 2 at 1100.
            var button = Buttons[row.ButtonType] = SceneObject.NewRect("Button").RectTransform;
            (button.Pivot, button.Position) = (Vector2.One, new Vector3(1000, 1500 - 200 * row.id, 0));
            contexts[row.ButtonType] = new(isUnlocked, button.Object.SetActive, button);
        }
        IngameButtonManager.Init(contexts);
        return Scenes.Find<IngameButtonsCinematic>()!;
    }
}
