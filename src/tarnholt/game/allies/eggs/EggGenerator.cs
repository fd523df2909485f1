/*
 * Loads an egg prefab by name and instantiates it under the given parent, returning null when
 * either step fails. The new egg has no ID until the caller runs Egg.Init.
 */
namespace Tarnholt;

/// <summary>Turns an egg id into an egg object.</summary>
public static class EggGenerator
{
    public const string PREFAB_PATH = "Egg/Model";
    public const int ONBOARDING_EGG_ID = 100;

    private const string BRONZE = "/Egg_Bronze";

    private static readonly LogClassPrinter _logger = new(nameof(EggGenerator), "7568F6");

    public static Egg? Generate(int eggId, Transform parent)
    {
        var name = eggId switch
        {
            3 => "/Egg_Gold",
            2 => "/Egg_Silver",
            1 => BRONZE,
            _ => null,
        };
        // An ID other than 1 to 3 gives null without a log entry. That includes ONBOARDING_EGG_ID,
        // whose egg comes from Onboarding_Generate.
        return name is null ? null : Create(name, parent, $"Egg({eggId})의 프리팹이 존재하지 않습니다.");
    }

    public static Egg? Onboarding_Generate(Transform parent) =>
        Create(BRONZE, parent, "Egg 프리팹이 존재하지 않습니다.");

    private static Egg? Create(string name, Transform parent, string whenMissing)
    {
        var template = Resources.Load<SceneObject>(PREFAB_PATH + name);
        var egg = template is null ? null : ObjectUtil.Instantiate<Egg>(template, parent);
        // The message tells a missing prefab from a failed instantiation.
        if (egg is null)
            _logger.Error(nameof(Generate), template is null ? whenMissing : "Egg 생성에 실패했습니다.");
        return egg;
    }
}
