/*
 * Checks that an update popup answers its callers through a callback, also when no view can be
 * built. The helper is static and keeps one view, so the tests look at the scene, the answers and
 * the logged errors.
 */
using static Quorvane.Core.UpdateNotifyHelper;

namespace Tarnholt.Tests;

public class UpdateNotifyTests
{
    [Fact]
    public void Each_request_gets_one_answer_unless_the_popup_is_taken_away() =>
        TestGame.Run(game =>
        {
            var answers = new List<EResult>();
            ShowPopup(answers.Add);
            // A second request makes no second view: one of the two is answered NotNow at once,
            // the other waits for the click.
            ShowPopup(answers.Add);
            var view = Assert.Single(Scenes.FindAll<UpdateNotifyPopupView>());
            view._update.OnClick.Invoke();
            ShowPopup(answers.Add);
            Assert.True(view.Object.IsActive);
            // Hiding drops the third request unanswered, so the list stays at two.
            HidePopup();

            Assert.Equal([EResult.NotNow, EResult.Update], answers);
            Assert.False(view.Object.IsActive || IsVisiblePopup);
        });

    /// <summary>
    /// In turn: no path, a path with no prefab, and a prefab that lacks the view component.
    /// </summary>
    [Theory]
    [InlineData("", "프리팹 경로가 없습니다")]
    [InlineData("nowhere", "뷰 프리팹 로드에 실패했습니다. 경로 : nowhere")]
    [InlineData("LiveOps", "IUpdateNotifyPopupView 를 찾지 못했습니다")]
    public void A_popup_that_cannot_be_made_answers_not_now(string path, string complaint) =>
        TestGame.Run(game =>
        {
            Resources.Register(
                UpdateNotifySettings.SettingsPath,
                () => new UpdateNotifySettings { _viewPrefabPath = path }
            );
            EResult? answer = null;

            ShowPopup(result => answer = result);

            Assert.Equal(EResult.NotNow, answer);
            Assert.Contains(complaint, Assert.Single(game.TakeErrors()));
        });
}
