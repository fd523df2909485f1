/*
 * Carries a step's number and done flag to and from JSON, with the same keys both ways, so
 * renaming a key loses the values saved under it.
 */
namespace Tarnholt;

/// <summary>The saved flag of one step of the ally screen's tutorial.</summary>
public sealed class AllyOnboardingData(int id, bool isComplete) : IAllyOnboardingData
{
    public const string KEY_ID = "id";
    public const string KEY_IS_COMPLETE = "is_cmpt";

    private int _id = id;
    private bool _isComplete = isComplete;

    public AllyOnboardingData(JsonNode node)
        : this(-1, false) => Load(node);

    public int ID => _id;
    public bool IsComplete => _isComplete;

    public void Load(JsonNode node)
    {
        // A missing id becomes -1, as 0 is a real step, Find_Nest.
        _id = node[KEY_ID].Exists ? node[KEY_ID].AsInt : -1;
        _isComplete = node[KEY_IS_COMPLETE].AsBool;
    }

    public JsonNode Save() => new JsonObject { [KEY_ID] = _id, [KEY_IS_COMPLETE] = _isComplete };

    public void Complete() => _isComplete = true;
}
