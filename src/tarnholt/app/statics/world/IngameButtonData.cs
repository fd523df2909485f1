/*
 * Indexes the HUD button rows whose type is defined and whose icon loads. ParseJson adds a row to
 * the indexes only after both checks, so GetDatas and GetData never return a button without an
 * icon origin.
 */
namespace Quorvane.Statics;

/// <summary>A HUD button, and the point in the player's progress at which it unlocks.</summary>
public sealed class IngameButtonData : Data
{
    private static readonly Dictionary<int, IngameButtonData> _byId = [];
    private static readonly Dictionary<EIngameButtonType, IngameButtonData> _byType = [];
    /// <summary>
    /// Keeps load order. If two rows share a type, both stay here, while _byType keeps the later
    /// one.
    /// </summary>
    private static readonly List<IngameButtonData> _all = [];

    public int button_type;
    public string icon_path = "";

    /// <summary>The share, 0 to 1, of <see cref="need_level"/>'s experience.</summary>
    public float need_exp;
    public int need_level;
    public string title = "";

    /// <summary>
    /// Inside this class the name hides the general Log, which is why the calls in ParseJson pass a
    /// method name first.
    /// </summary>
    public static LogClassPrinter Log { get; } = new(nameof(IngameButtonData), "#ffc0cb");

    public EIngameButtonType ButtonType { get; private set; } = EIngameButtonType.Unknown;
    public RectTransform? IconOrigin { get; private set; }

    public static IReadOnlyList<IngameButtonData> GetDatas() => _all;

    public static IngameButtonData? GetData(EIngameButtonType buttonType) => _byType.GetValueOrDefault(buttonType);

    public override void ParseJson()
    {
        ButtonType = (EIngameButtonType)button_type;
        // Unknown is -1 in this enumeration, so a button_type of 0 is rejected here.
        if (!Enum.IsDefined(ButtonType))
        {
            Log.Error(nameof(ParseJson), $"ID({id}) | button_type({button_type}) 값이 유효하지 않습니다.");
            return;
        }
        IconOrigin = Resources.Load<RectTransform>(icon_path);
        if (IconOrigin is null)
        {
            Log.Error(nameof(ParseJson), $"ID({id}) | icon_path({icon_path}) 값이 유효하지 않습니다.");
            return;
        }
        _byId[id] = this;
        _byType[ButtonType] = this;
        _all.Add(this);
    }
}
