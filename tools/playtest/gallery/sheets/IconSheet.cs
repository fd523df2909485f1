/*
 * Merges the SVG files on disk with the registered resource paths, groups them by folder and
 * shoots one grid for each listed folder.
 */
namespace Tarnholt.Playtest;

/// <summary>Every drawn sprite, a page for each of the folders that they are loaded from.</summary>
public sealed class IconSheet : Sheet
{
    private static readonly string[] Folders =
    [
        "Icons",
        "Icons/Ability",
        "Quest/Icon",
        "RVBuff",
        "Shop/Icon",
        "Gacha/Egg",
        "UI",
    ];

    public override void Build(SheetPage page)
    {
        var root = Path.Combine(GameLoop.Host.AssetFolder, "sprites");
        // Both sources use slashes and no extension, so Union drops duplicates. "Icons/Ability/X"
        // is grouped under "Icons/Ability" only, not under "Icons" as well.
        var paths = Directory
            .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Union(Resources.Paths)
            .Order()
            .ToLookup(path => path[..Math.Max(0, path.LastIndexOf('/'))]);

        foreach (var folder in Folders)
        {
            foreach (var path in paths[folder])
            {
                // Sprites with another kind of texture, and paths that load no sprite, are
                // skipped.
                if (Resources.Load<Sprite>(path) is { Texture: SvgTexture } sprite)
                    page.Sprite(Path.GetFileName(path), sprite);
            }
            page.Shot(folder.Replace('/', '-').ToLowerInvariant());
            page.ClearCells();
        }
    }
}
