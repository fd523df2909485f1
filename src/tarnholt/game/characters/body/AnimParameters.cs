/*
 * Checks an AnimData and passes its value to the animator setter for its kind. A missing animator
 * or an unknown parameter is logged and ignored, so callers need no checks of their own.
 */
namespace Tarnholt;

/// <summary>Hands parameter changes to animators for one kind of model, hashing each parameter's name only once.</summary>
internal sealed class AnimParameters(string ownerName)
{
    private readonly Dictionary<EAnimType, int> _ids = [];

    public void Apply(Animator? animator, AnimData data)
    {
        if (animator is null)
        {
            Error("_anim에 Animator이/가 할당되어 있지 않습니다.");
            return;
        }
        if (data.AnimType == EAnimType.Unknown)
        {
            Error("옳지 않은 EAnimType이/가 할당되어있습니다.");
            return;
        }

        // The enum member's name is the animator parameter's name, so renaming a member breaks the
        // link. Ids depend only on the name, so one cache serves every animator.
        if (!_ids.TryGetValue(data.AnimType, out var id))
            _ids[data.AnimType] = id = Animator.Hash(data.AnimType.ToString());

        switch (data.AnimParamType)
        {
            case EAnimParamType.Int:
                animator.SetInteger(id, data.Param_Int);
                break;
            case EAnimParamType.Float:
                animator.SetFloat(id, data.Param_Float);
                break;
            case EAnimParamType.Bool:
                animator.SetBool(id, data.Param_Bool);
                break;
            case EAnimParamType.Trigger:
                animator.SetTrigger(id);
                break;
            // Only EAnimParamType.Unknown or an undefined value gets here.
            default:
                Error("옳지 않은 EAnimParamType이/가 할당되어있습니다.");
                break;
        }
    }

    private void Error(string text) => Log.Error($"[{ownerName}] - [Animate] {text}");
}
