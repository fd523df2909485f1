/*
 * Passes the offer and its press handler on to the button and plays the show and hide clips;
 * IngameRVManager tracks whether the canvas is shown.
 */
namespace Tarnholt;

/// <summary>The canvas that holds the timed offer's button.</summary>
public sealed class IngameRVCanvas : IngameRVCanvas_Base
{
    private const string ANI_SHOW = "Show";
    private const string ANI_HIDE = "Hide";

    internal RVButton _rvButton = null!;

    public void Init(IRewardInst offer, Action<IRewardInst> onPress) => _rvButton.Init(offer, onPress);

    public void Show() => ANI_Animation.Play(ANI_SHOW);

    public void Hide() => ANI_Animation.Play(ANI_HIDE);
}
