namespace Quorvane.Util;

/// <summary>How the two forms of the loading overlay look and move.</summary>
public sealed class SimpleLoadingSettings : Asset
{
    /// <summary>The opaque form that fades in and out.</summary>
    public sealed class FullOfScreen
    {
        public const float DEFAULT_DURATION = 0.25f;

        public Color DimdColor = Color.Black;
        public Sprite? Thumbnail;
        public float Duration_show = DEFAULT_DURATION;
        public float Duration_hide = DEFAULT_DURATION;
    }

    /// <summary>The see-through form with an icon.</summary>
    public sealed class PartsOfScreen
    {
        public Color DimdColor = Color.Clear;

        /// <summary>None keeps the template's icon.</summary>
        public Sprite? LoadingIcon;
        public EPartsOfScreenIconDirectingStyle DirectingStyle = EPartsOfScreenIconDirectingStyle.Rotation;

        /// <summary>Clockwise turns per second.</summary>
        public float DirectingSpeed = 1f;
    }

    internal FullOfScreen? _fullOfScreen = null;
    internal PartsOfScreen? _partsOfScreen = null;

    public FullOfScreen? FullOfScreenInfo => _fullOfScreen;
    public PartsOfScreen? PartsOfScreenInfo => _partsOfScreen;
}
