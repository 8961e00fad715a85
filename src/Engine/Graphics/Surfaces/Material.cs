using System.Runtime.InteropServices;

namespace LastPost.Engine.Graphics;

/// <summary>How a surface is drawn. Any thread may build one; an edit shows on every model that shares it.</summary>
public class Material : PropertySet
{
    private const float RED_OUTLINE_POWER = 2.5f;
    private const int FIRST_SWEEP = 256;

    /// <summary>Weak, so that they count only those not yet collected; handles rather than references, which would each need finalising.</summary>
    private static readonly List<GCHandle> Made = [];
    private static int nextSweep = FIRST_SWEEP;

    public Material(string name, Shading shading = Shading.Surface)
    {
        lock (Made)
        {
            if (Made.Count >= nextSweep) nextSweep = Math.Max(FIRST_SWEEP, 2 * SweepCollected());
            Made.Add(GCHandle.Alloc(this, GCHandleType.Weak));
        }

        (Name, Shading) = (name, shading);
        if (shading == Shading.Creature)
        {
            Set(MaterialProperty.Dissolve, 0f);
            Set(MaterialProperty.Outline, 0f);
            Set(MaterialProperty.OutlineAlarm, 0f);
            Set(MaterialProperty.OutlinePower, RED_OUTLINE_POWER);
        }

        Mottle = shading is Shading.Creature or Shading.Gear ? 0.5f : 0f;
    }

    /// <summary>Those that the collector has not yet taken.</summary>
    public static int AliveCount
    {
        get
        {
            lock (Made) return SweepCollected();
        }
    }

    public string Name { get; set; }

    public Shading Shading { get; }

    public Blending Blending { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Whether it lies directly on another surface, as a stain or poster does, and must be drawn over that one.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>How much the fog dims it, from 0 to 1.</summary>
    public float Fogginess { get; set; } = 1f;

    public bool IsSeeThrough => Blending is Blending.Alpha or Blending.Additive;

    public Colour Colour
    {
        get => GetColour(MaterialProperty.Colour);
        set => Set(MaterialProperty.Colour, value);
    }

    /// <summary>Colour in sRGB. Alpha is opacity, except in an opaque material, where it scales the gloss.</summary>
    public Texture? Texture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => Set(MaterialProperty.MainTexture, value);
    }

    /// <summary>Tilt of the surface along u (red) and v (green), a half being level. Only the better quality levels use it.</summary>
    public Texture? NormalMap
    {
        get => GetTexture(MaterialProperty.NormalMap);
        set => Set(MaterialProperty.NormalMap, value);
    }

    public Vector2 TextureScale
    {
        get => Tiling.AsVector2();
        set => Set(MaterialProperty.Tiling, new Vector4(value, Tiling.Z, Tiling.W));
    }

    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => Set(MaterialProperty.Tiling, new Vector4(TextureScale, value.X, value.Y));
    }

    /// <summary>From 0 (chalk) to 1 (a puddle).</summary>
    public float Gloss
    {
        get => GetFloat(MaterialProperty.Gloss);
        set => Set(MaterialProperty.Gloss, value);
    }

    /// <summary>From 0 to 1: how far reflections take the surface's colour and replace its diffuse light.</summary>
    public float Metal
    {
        get => GetFloat(MaterialProperty.Metal);
        set => Set(MaterialProperty.Metal, value);
    }

    /// <summary>How many times its own colour the surface gives off, on top of its lighting. From about 1 it blooms.</summary>
    public float Emission
    {
        get => GetFloat(MaterialProperty.Emission);
        set => Set(MaterialProperty.Emission, value);
    }

    /// <summary>The strength of the blotches on a creature or of the wear on gear, from 0 to 1.</summary>
    public float Mottle
    {
        get => GetFloat(MaterialProperty.Mottle);
        set => Set(MaterialProperty.Mottle, value);
    }

    private Vector4 Tiling => GetVector(MaterialProperty.Tiling, new Vector4(1, 1, 0, 0));

    private static int SweepCollected()
    {
        var kept = 0;
        for (var i = 0; i < Made.Count; i++)
        {
            if (Made[i].Target is null) Made[i].Free();
            else Made[kept++] = Made[i];
        }

        Made.RemoveRange(kept, Made.Count - kept);
        return kept;
    }

    public Material Copy(string name)
    {
        var copy =
            new Material(name, Shading) { Blending = Blending, IsTwoSided = IsTwoSided, IsOverlay = IsOverlay, Fogginess = Fogginess };
        copy.SetAll(this);
        return copy;
    }
}
