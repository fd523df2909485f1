namespace Quorvane.Engine;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is shaded. Its colours multiply the mesh's own.</summary>
public sealed class Material : Asset
{
    /// <summary>"_BaseColor": the tint of the lit side.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>"_SColor": the tint of the shaded side.</summary>
    public Color ShadowColor { get; set; } = new(0.68f, 0.68f, 0.82f);

    /// <summary>"_Color": a tint over both sides.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>"_EmissionColor": light added on top.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture { get; set; }

    public BlendMode Blend { get; set; }

    public bool IsUnlit { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>
    /// Whether the mesh's own colours drain to grey as <see cref="BaseColor"/> sinks from white to mid grey, so that a
    /// many-coloured ground can be greyed by that one colour.
    /// </summary>
    public bool GreysWithBase { get; set; }

    public Material Copy() => (Material)MemberwiseClone();

    public Color GetColor(string name) =>
        name switch
        {
            "_BaseColor" => BaseColor,
            "_SColor" => ShadowColor,
            "_Color" => Tint,
            "_EmissionColor" => Emission,
            _ => throw Unknown(name),
        };

    public void SetColor(string name, Color value) =>
        _ = name switch
        {
            "_BaseColor" => BaseColor = value,
            "_SColor" => ShadowColor = value,
            "_Color" => Tint = value,
            "_EmissionColor" => Emission = value,
            _ => throw Unknown(name),
        };

    public void SetTexture(string name, Texture? value) =>
        MainTexture = name == "_MainTex" ? value : throw Unknown(name);

    private static ArgumentException Unknown(string name) => new($"A material has no property \"{name}\".");
}
