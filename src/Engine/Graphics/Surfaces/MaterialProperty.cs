namespace LastPost.Engine.Graphics;

/// <summary>The name of a material's value or texture. Names are interned: look one up once and keep it.</summary>
public readonly record struct MaterialProperty
{
    public MaterialProperty(string name) => Name = string.Intern(name);

    public static MaterialProperty Colour { get; } = new("_Color");
    public static MaterialProperty MainTexture { get; } = new("_MainTex");

    /// <summary>The main texture's scale (x, y) and offset (z, w).</summary>
    public static MaterialProperty Tiling { get; } = new("_MainTex_ST");

    /// <summary>A decal's picture.</summary>
    public static MaterialProperty BaseMap { get; } = new("_BaseMap");
    public static MaterialProperty NormalMap { get; } = new("_NormalMap");
    public static MaterialProperty Gloss { get; } = new("_Gloss");
    public static MaterialProperty Metal { get; } = new("_Metal");
    public static MaterialProperty Emission { get; } = new("_EmissionIntensity");
    public static MaterialProperty Mottle { get; } = new("_Mottle");

    /// <summary>A cell of an atlas: column, row (from the bottom), columns, rows.</summary>
    public static MaterialProperty AtlasCell { get; } = new("_TextureCellDim");

    /// <summary>Scale (x, y) and offset (z, w) within the atlas cell.</summary>
    public static MaterialProperty AtlasInset { get; } = new("_TextureST");

    /// <summary>How much of a creature has burnt away, from 0 to 1.</summary>
    public static MaterialProperty Dissolve { get; } = new("_DissolveAmount");

    /// <summary>The strength of a creature's outline glow, from 0 to 1.</summary>
    public static MaterialProperty Outline { get; } = new("_FresnelFade");

    /// <summary>
    /// At 0 the outline is a little more of the place's rim light on the edge; at 1 it is an alarm, which keeps its colour in a grey
    /// picture.
    /// </summary>
    public static MaterialProperty OutlineAlarm { get; } = new("_FresnelRedEffect");

    /// <summary>The exponent that narrows the alarm outline. It is red, and washes out to white as this falls to 1.</summary>
    public static MaterialProperty OutlinePower { get; } = new("_FresnelPowerRed");

    public string Name { get; }

    public bool Equals(MaterialProperty other) => ReferenceEquals(Name, other.Name);

    public override int GetHashCode() => Name.GetHashCode();
}
