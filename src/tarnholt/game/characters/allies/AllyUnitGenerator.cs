/*
 * Loads prefabs from Resources and instantiates them. Generate builds a whole unit and calls its
 * LoadAllyData, which comes back to GenerateModel for the body; GenerateModel also serves alone
 * when only a model is wanted. A missing prefab is logged and yields null from the method that
 * looked for it.
 */
namespace Tarnholt;

/// <summary>Makes ally units for the world, and bare ally models for show.</summary>
public static class AllyUnitGenerator
{
    public const string UNIT_PATH = "Ally/Raptor_Ally";

    private static readonly LogClassPrinter _logger = new(nameof(AllyUnitGenerator), "7568F6");
    private static AllyUnit? _unitTemplate;

    public static AllyUnit? Generate(int allyID, Vector3 position, Vector3 rotation)
    {
        // Kept in a static field, so later units skip the load; a failed load is tried again next
        // time.
        _unitTemplate ??= Resources.Load<AllyUnit>(UNIT_PATH);
        if (_unitTemplate is null)
        {
            _logger.Error(nameof(Generate), "AllyUnit 프리팹을 찾을 수 없습니다. Path : " + UNIT_PATH);
            return null;
        }

        var unit = Template.Instantiate(_unitTemplate, position, Rot.Euler(rotation));
        if (!unit.IsLive())
        {
            _logger.Error(nameof(Generate), "AllyUnit 생성에 실패했습니다.");
            return null;
        }

        // Must precede Init, whose OnTryInit takes the speed from the stat block created here and
        // would otherwise set 0.
        unit.LoadAllyData(allyID);
        unit.Init();
        return unit;
    }

    public static SceneObject? GenerateModel(int allyID, Transform? parent) => GenerateModel(allyID, parent, _logger);

    internal static SceneObject? GenerateModel(int allyID, Transform? parent, LogClassPrinter logger)
    {
        var path = AllyDataModel.GetModelPath(allyID);
        if (Resources.Load<SceneObject>(path) is { } template)
            return Template.Instantiate(template, parent);

        logger.Error(nameof(GenerateModel), $"모델 프리팹을 찾을 수 없습니다. Path : {path}, id : {allyID}");
        return null;
    }
}
