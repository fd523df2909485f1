/*
 * Serves Resources.Load as its fallback when no entry fits a path, turning a file under the host's
 * asset folder into a TextAsset or a Sprite, or giving null when there is none.
 */
namespace Quorvane.Engine;

/// <summary>Reads the resources that ship as files: texts anywhere in the asset folder, sprites under "sprites".</summary>
internal static class AssetFiles
{
    public static Asset? Read(string path, Type type)
    {
        Asset? asset = null;
        if (type == typeof(TextAsset) && (ReadText($"{path}.json") ?? ReadText($"{path}.txt")) is { } text)
            asset = new TextAsset(text);
        else if (type == typeof(Sprite) && ReadText($"sprites/{path}.svg") is { } svg)
            asset = Sprite.FromSvg(svg);
        asset?.Name = Path.GetFileName(path);
        return asset;
    }

    private static string? ReadText(string relativePath)
    {
        // Path.Combine drops the folder in front of a rooted path, and ".." could climb out of it.
        if (Path.IsPathRooted(relativePath) || relativePath.Contains(".."))
            return null;
        var file = Path.Combine(GameLoop.Host.AssetFolder, relativePath);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
