namespace Quorvane.Util;

/// <summary>How the loading icon moves.</summary>
public enum EPartsOfScreenIconDirectingStyle
{
    Rotation = 0,

    /// <summary>Leaves the icon still.</summary>
    HeartBeat = 1,
}
