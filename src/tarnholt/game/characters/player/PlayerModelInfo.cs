namespace Tarnholt;

/// <summary>The player's look at each level step; the three arrays are equally long.</summary>
public sealed class PlayerModelInfo : Asset
{
    public int PerLevelForChangeModel { get; init; }
    public Material[] ChangeModelMats { get; init; } = [];
    public float[] ChangeModelScales { get; init; } = [];
    public float[] ChangeLevelUpFXScales { get; init; } = [];
}

/// <summary>The player's look at one level step.</summary>
public readonly record struct PlayerModelData(Material Mat, float ModelScale, float LevelUpFXScale);
