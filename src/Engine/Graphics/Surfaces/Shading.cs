namespace LastPost.Engine.Graphics;

/// <summary>How a material answers light.</summary>
public enum Shading
{
    /// <summary>Scenery and props: texture times vertex colour, under baked light or probes, the sun and moving lights.</summary>
    Surface,

    /// <summary>Flesh and cloth: soft wrapped light, a rim, mottling fixed to the rest pose, an outline glow and a dissolve.</summary>
    Creature,

    /// <summary>Guns, gloves and gear: always glossy and reflecting, with fine wear fixed to the model.</summary>
    Gear,

    /// <summary>Its own colour whatever the light, though fog still dims it: signs, lamps, light cones, marks, sprites.</summary>
    Unlit,

    /// <summary>Open water, for a level grid of a few metres a square. The material's colour is that of the deep.</summary>
    Sea,

    /// <summary>See <see cref="SkyMaterial"/>.</summary>
    Sky,
}

/// <summary>How a material covers what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is above a half, absent elsewhere: fences, leaves, torn cloth.</summary>
    Cutout,

    Alpha,
    Additive,
}
