/*
 * Keeps one static slot: mounting a live view overwrites whatever was in it, while a null or
 * destroyed view is logged and leaves it as it was.
 */
namespace Quorvane.UIv2;

/// <summary>Holds the one view whose widgets are being assigned.</summary>
public static class AssignHelper
{
    internal static IClickEventable? _mountedScript;

    public static bool MountUI(IClickEventable? view)
    {
        if (view is null or Component { IsDestroyed: true })
        {
            Log.Error("[Quorvane.UIv2.AssignHelper.MountUI] 뷰 또는 뷰의 오브젝트가 null 입니다.");
            return false;
        }
        _mountedScript = view;
        return true;
    }

    public static void UnmountUI(IClickEventable? view)
    {
        // A view that a later mount has replaced must not clear its successor.
        if (_mountedScript == view)
            _mountedScript = null;
    }
}
