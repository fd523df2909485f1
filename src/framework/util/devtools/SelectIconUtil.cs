namespace Quorvane.Util;

/// <summary>Marks scene objects with icons for a scene editor; the running app has no editor, so the marks have no effect in it.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon
    {
        Gray,
        Blue,
        Teal,
        Green,
        Yellow,
        Orange,
        Red,
        Purple,
    }

    public enum Icon
    {
        CircleGray,
        CircleBlue,
        CircleTeal,
        CircleGreen,
        CircleYellow,
        CircleOrange,
        CircleRed,
        CirclePurple,
        DiamondGray,
        DiamondBlue,
        DiamondTeal,
        DiamondGreen,
        DiamondYellow,
        DiamondOrange,
        DiamondRed,
        DiamondPurple,
    }

    /// <summary>For an editor to listen to: the object and the name of its icon, or null when it has none any more.</summary>
    public static event Action<SceneObject, string?>? IconChanged;

    public static void SetIcon(SceneObject target, LabelIcon icon) => SetIcon(target, $"Label{icon}");

    public static void SetIcon(SceneObject target, Icon icon) => SetIcon(target, icon.ToString());

    public static void SetIcon(SceneObject target, string contentName) => SetIconForObject(target, contentName);

    public static void RemoveIcon(SceneObject target) => SetIconForObject(target, null);

    public static void SetIconForObject(SceneObject target, string? contentName) =>
        IconChanged?.Invoke(target, contentName);
}
