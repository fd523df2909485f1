namespace Quorvane.UIv2;

/// <summary>The tokens that begin the field names of view bases, and the kind of element that each stands for.</summary>
public sealed class UIGeneratorSettings : Asset
{
    internal const string SettingsPath = "UIv2/UIGeneratorSettings";

    internal List<TokenData> _tokenDataList = [];
    internal List<string> _ignoreTokenList = [];

    public static UIGeneratorSettings? Instance
    {
        get
        {
            field ??= Resources.Load<UIGeneratorSettings>(SettingsPath);
            if (field is null)
                Log.Error("[SkinSettings] .");
            return field;
        }
    }

    public List<TokenData> TokenDataList => _tokenDataList;
    public List<string> IgnoreTokenList => _ignoreTokenList;
}
