/*
 * Builds a resource path from the enumeration value and loads the clip there; a value outside the
 * clicks, or a missing file, is logged and gives null.
 */
namespace Tarnholt;

/// <summary>Finds the clip of one of the ally screen's click sounds.</summary>
public static class EAudioTypeExtension
{
    private const string FOLDER = "AllyManagement/SFX/";

    public static AudioClip? GetClip(this EAudioType type)
    {
        if (type is < EAudioType.Click_1 or > EAudioType.Click_6)
        {
            Log.Error($"[EAudioTypeExtension - GetClip] ({type})에 대응되는 파일명이 정의되지 않았습니다.");
            return null;
        }

        // Values count from 0 and file names from 1: Click_6 is 5, so its file is click6.
        var path = $"{FOLDER}click{(int)type + 1}";
        var clip = Resources.Load<AudioClip>(path);
        if (clip is null)
            Log.Warning($"[EAudioTypeExtension - GetClip] 경로({path})가 유효하지 않습니다.");
        return clip;
    }
}
