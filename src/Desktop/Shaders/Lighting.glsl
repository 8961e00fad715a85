uniform sampler2DShadow uSceneryShadow;
uniform sampler2DShadow uFigureShadow;

// The lamps that can reach the thing drawn, three rows each (see LampRows): a loop as long as its own list is all that it pays for.
uniform vec4 uLamps[3 * MOST_LAMPS];
uniform int uLampCount;

// 1, or 0 for a draw wholly off the figures' shadow map.
uniform int uFigureShadowLookups;

struct Spot
{
    vec3 world;
    vec3 normal;
    vec3 toEye;
    float sharpness;
};

// Where a point is looked up in the scenery's and the figures' shadow maps.
vec3 sceneryShadowPlace(vec3 world, vec3 normal) { return (uSceneryShadowMatrix * vec4(world + normal * uShadowLift, 1.0)).xyz; }

vec3 figureShadowPlace(vec3 world, vec3 normal) { return (uFigureShadowMatrix * vec4(world + normal * 0.05, 1.0)).xyz; }

// How much of the sun reaches a point. The maps have a lit border, so nothing outside them is in shadow.
float sunShareAt(vec3 scenery, vec3 figures)
{
    vec3 at = vec3(scenery.xy, min(scenery.z, 1.0));
#ifdef SOFT_SHADOWS
    vec3 across = vec3(0.7, 0.3, 0.0) * uShadowTexel;
    vec3 along = vec3(-0.3, 0.7, 0.0) * uShadowTexel;
    float share = 0.25 * (texture(uSceneryShadow, at + across) + texture(uSceneryShadow, at - across)
        + texture(uSceneryShadow, at + along) + texture(uSceneryShadow, at - along));
#else
    float share = texture(uSceneryShadow, at);
#endif
#ifdef FIGURE_SHADOWS
    // A loop, where an if would not spare the pixels the lookup: no pixel enters a loop of none.
    for (int i = 0; i < uFigureShadowLookups; i++) share *= texture(uFigureShadow, vec3(figures.xy, min(figures.z, 1.0)));
#endif
    return share;
}

float sharpnessOf(float gloss) { return 3.0 + 260.0 * square(square(gloss)); }

// The sky is mirrored only as brightly as the place itself is lit, so nothing shines in a tunnel.
vec3 mirroredSky(vec3 normal, vec3 toEye, float front, vec3 ambient)
{
    vec3 sky = skyReflection(normal * (2.0 * front) - toEye);
    return sky * min(dot(ambient, LUMA) / (0.5 * dot(uSkyAround + uSkyAbove, LUMA) + 1e-3), 1.0) * 0.75 + ambient * 0.3;
}

float glintOf(Spot spot, vec3 toLight, float facing)
{
    float aligned = saturate(dot(spot.normal, normalize(toLight + spot.toEye)));
    return square(lobe(aligned, spot.sharpness)) * saturate(facing * 4.0);
}

void addLight(Spot spot, vec3 toLight, vec3 light, inout vec3 diffuse, inout vec3 glint)
{
    float facing = dot(spot.normal, toLight);
#ifdef CREATURE
    diffuse += light * square(saturate(facing * 0.62 + 0.38));
#else
    diffuse += light * max(facing, 0.0);
#endif
#ifndef MATTE
    glint += light * glintOf(spot, toLight, facing);
#endif
}

void addLamps(Spot spot, inout vec3 diffuse, inout vec3 glint)
{
    for (int i = 0; i < uLampCount; i++)
    {
        vec4 place = uLamps[3 * i];
        vec3 offset = place.xyz - spot.world;
        float squared = dot(offset, offset) + 1e-4;
        float reach = 1.0 - squared * place.w;
        if (reach > 0.0)
        {
            vec4 light = uLamps[3 * i + 1];
            vec4 cone = uLamps[3 * i + 2];
            vec3 toLight = offset * inversesqrt(squared);
            float inside = saturate(dot(cone.xyz, toLight) * cone.w + light.w);
            addLight(spot, toLight, light.rgb * (square(reach * inside) / (1.0 + squared * 0.25)), diffuse, glint);
        }
    }
}
