namespace Tarnholt;

/// <summary>The click sounds of the ally screen.</summary>
public enum EAudioType
{
    Unknown = -1,
    Click_1 = 0,
    Click_2 = 1,
    Click_3 = 2,
    Click_4 = 3,
    Click_5 = 4,
    Click_6 = 5,
}
