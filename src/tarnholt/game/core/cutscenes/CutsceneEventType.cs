namespace Tarnholt.Manager;

/// <summary>Whether a cutscene could be started.</summary>
public enum CutsceneEventType
{
    Unknown = -1,
    Success = 0,
    Fail = 1,
}
