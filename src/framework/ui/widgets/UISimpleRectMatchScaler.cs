namespace Quorvane.UI;

/// <summary>Scales its element once, when it starts, so that it matches its parent.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    /// <summary>The side to match.</summary>
    public enum EMatchMode
    {
        Width = 0,
        Height = 1,

        /// <summary>The side on which the element overflows its parent by more units.</summary>
        Expand = 2,
    }

    internal EMatchMode _matchMode = EMatchMode.Expand;

    protected override void OnStarted()
    {
        if (Transform.Parent is null)
            LogError("부모를 찾을 수 없습니다.");
        else if (Transform.Parent is not RectTransform parent)
            LogError("부모에 RectTransform이 없습니다.");
        else if (Transform is not RectTransform self)
            LogError("이 오브젝트에 RectTransform이 없습니다.");
        else
            self.LocalScale = new Vector3(Factor(self.Size, parent.Size));
    }

    private float Factor(Vector2 own, Vector2 parent)
    {
        var (ratio, overflow) = (parent / own, own - parent);
        return _matchMode switch
        {
            EMatchMode.Width => ratio.X,
            EMatchMode.Height => ratio.Y,
            EMatchMode.Expand => overflow.X < overflow.Y ? ratio.Y : ratio.X,
            _ => 1f,
        };
    }

    private void LogError(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Name}");
}
