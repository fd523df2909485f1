namespace Tarnholt;

/// <summary>The clip player and the routine slot that every <see cref="IAnimateView{T}"/> of the ally screen needs.</summary>
public abstract class AnimatedUIBase : UIBase
{
    internal ClipPlayer ANI_Animation = null!;

    private Routine? _coAnimate;

    public ClipPlayer? ViewAnimation => ANI_Animation;

    public void SwapAnimateCoroutine(IEnumerator? routine) => this.SwapCoroutine(ref _coAnimate, routine);
}
