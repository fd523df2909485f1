/*
 * Joins a table row with its feature's context and adds the one piece of state that is saved, the
 * played flag. IngameButtonManager creates, loads and saves the instances, while the canvas and
 * the cinematic read them.
 */
namespace Tarnholt;

/// <summary>One unlockable button: its table row, its feature's context, and whether its cinematic has played.</summary>
public sealed class IngameButtonInst(IngameButtonData? rawData, IngameButtonContext context) : IIngameButtonInst
{
    /// <summary>
    /// This key is written into the save file, so renaming it would orphan the flags already
    /// stored.
    /// </summary>
    private const string JNN_IS_PLAYED_CINEMATIC = "is_pl_cm";

    private readonly IngameButtonData? _rawData = rawData;
    private readonly IngameButtonContext _context = context;

    public bool IsPlayedCinematic { get; private set; }
    public int ID => _rawData?.id ?? -1;
    public string Title => _rawData?.title ?? "";
    public EIngameButtonType ButtonType => _rawData?.ButtonType ?? EIngameButtonType.Unknown;
    public RectTransform? IconOrigin => _rawData?.IconOrigin;
    public Vector3 ButtonWorldPosition => _context.ButtonWorldPosition;
    public Vector2 ButtonPivot => _context.ButtonPivot;
    public Vector3 ButtonLocalScale => _context.ButtonLocalScale;
    public Vector2 ButtonSizeDelta => _context.ButtonSizeDelta;

    /// <summary>
    /// Without a callback the button counts as locked.
    /// </summary>
    public bool CheckUnlocked() => _context.OnCheckUnlocked?.Invoke() ?? false;

    public void SetActiveButton(bool isActive) => _context.OnActiveButton?.Invoke(isActive);

    /// <summary>
    /// This changes only the flag in memory; the caller must save and show the button itself.
    /// </summary>
    public void SetPlayedCinematic(bool isPlayed) => IsPlayedCinematic = isPlayed;

    public JsonNode Save() => new JsonObject { [JNN_IS_PLAYED_CINEMATIC] = IsPlayedCinematic };

    public void Load(JsonNode node) => IsPlayedCinematic = node[JNN_IS_PLAYED_CINEMATIC].AsBool;
}
