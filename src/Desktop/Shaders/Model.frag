#include Material.glsl
#include Lighting.glsl

uniform sampler2D uPicture;
uniform sampler2D uNormalMap;
uniform sampler3D uSolidNoise;

in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;
in vec3 vFinish;
in vec3 vAmbient;
in vec3 vRest;
#ifdef SUNLIT
in vec3 vSceneryShadow;
in vec3 vFigureShadow;
#endif
#ifdef VERTEX_LIGHT
in vec3 vGlint;
in vec3 vMirrored;
in vec4 vFacings;
in vec2 vFog;
#endif

out vec4 oColour;

const vec3 EMBER = vec3(7.0, 1.9, 0.25);
const vec3 ALARM = vec3(3.2, 0.06, 0.03);
const float NEAR_RIM = 0.6;

#ifdef NORMAL_MAP
// Meshes carry no tangents: the directions of u and v are read off the neighbouring pixels.
vec3 tilt(vec3 normal)
{
    vec3 acrossY = cross(dFdy(vWorld), normal);
    vec3 acrossX = cross(normal, dFdx(vWorld));
    vec2 uvX = dFdx(vUv);
    vec2 uvY = dFdy(vUv);
    vec3 u = acrossY * uvX.x + acrossX * uvY.x;
    vec3 v = acrossY * uvX.y + acrossX * uvY.y;
    vec2 slope = (texture(uNormalMap, vUv).xy * 2.0 - 1.0) * sign(dot(dFdx(vWorld), acrossY));
    return normalize(normal + (u * slope.x + v * slope.y) * inversesqrt(max(max(dot(u, u), dot(v, v)), 1e-30)));
}
#endif

#ifdef CREATURE
vec3 alarmColour() { return mix(vec3(1.6), ALARM, saturate(uOutlinePower - 1.0)); }

// The red rim of a power-up and the tutorial's white one, which are meant to stand out from any light.
vec3 alarmOutline(float edge)
{
    // The tutorial's white rim has the least power, and would otherwise coat the whole body; it keeps to the edge, as the red does.
    float width = uOutlinePower * 1.3 + 2.0 * saturate(2.0 - uOutlinePower);
    return (uOutline * uOutlineAlarm) * alarmColour() * (square(lobe(edge, width)) + 0.01);
}

// How much light the place throws on the edge. A zombie that comes close catches a little more of it, on the paint, so that
// its face still reads.
float rimOf(float edge, float up)
{
    float near = uOutline * (1.0 - uOutlineAlarm);
    return edge * edge * edge * (1.5 + up) + near * NEAR_RIM * square(square(edge));
}
#endif

// What the surface makes of the light that reaches it, however that was worked out.
vec3 finishOff(vec3 albedo, vec3 finish, vec3 diffuse, vec3 glint, vec3 mirrored, float edge, float up)
{
    float gloss = saturate(finish.x);
    float metal = saturate(finish.y);
    vec3 sheen = mix(vec3(gloss * (0.05 + 0.75 * gloss * square(square(edge)))), albedo * 1.3 + 0.015, metal);
#ifdef MATTE
    vec3 colour = albedo * (diffuse + finish.z);
#else
    vec3 colour = albedo * (diffuse * (1.0 - 0.6 * metal) + finish.z) + mirrored * sheen
        + glint * mix(vec3(0.8 * gloss * gloss), (albedo * 2.0 + 0.06) * (0.3 + gloss), metal);
#endif
#ifdef CREATURE
    float alarmed = uOutline * uOutlineAlarm;
    colour += uRimLight * (albedo + 0.12) * rimOf(edge, up) * (1.0 - alarmed);
    colour = mix(colour, alarmColour() * (0.035 + 0.25 * dot(colour, LUMA)), alarmed * saturate(uOutlinePower - 1.0)) + alarmOutline(edge);
#endif
    return colour;
}

#ifdef VERTEX_LIGHT
// The vertices have done the lighting, and a pixel adds the sun's shadow. The tiers that light vertices draw no normal maps.
vec3 shade(vec3 albedo, vec3 finish)
{
    vec4 facings = gl_FrontFacing ? vFacings : -vFacings;
    float front = saturate(facings.x);
    vec3 diffuse = vAmbient;
    vec3 glint = vGlint;
#ifdef SUNLIT
    float share = sunShareAt(vSceneryShadow, vFigureShadow);
#ifdef CREATURE
    diffuse += uSunLight * (share * square(saturate(facings.y * 0.62 + 0.38)));
#else
    diffuse += uSunLight * (share * max(facings.y, 0.0));
#endif
    if (gl_FrontFacing) glint += uSunLight * (vFacings.z * share);
#endif
#ifdef CREATURE
    diffuse += uFillLight * (front * (0.75 + 0.25 * facings.w));
#endif
    return finishOff(albedo, finish, diffuse, glint, vMirrored, 1.0 - front, facings.w);
}
#else
vec3 shade(vec3 albedo, vec3 finish, vec3 toEye)
{
    vec3 smoothNormal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 normal = smoothNormal;
    vec3 ambient = vAmbient;
#ifdef NORMAL_MAP
    normal = tilt(normal);
    // Baked light has no direction; leaning it toward the sky keeps relief alive in the shade.
    ambient *= 1.0 + dot(normal - smoothNormal, vec3(0.35, 0.8, -0.25));
#endif
    float gloss = saturate(finish.x);
    float front = saturate(dot(normal, toEye));
    float edge = 1.0 - front;
    Spot spot = Spot(vWorld, normal, toEye, sharpnessOf(gloss));

    vec3 diffuse = ambient;
    vec3 glint = vec3(0.0);
#ifdef MATTE
    // Nothing on it can shine, so neither the sky nor a lamp is mirrored in it.
    vec3 mirrored = vec3(0.0);
#else
    vec3 mirrored = mirroredSky(normal, toEye, front, ambient);
#endif
    addLamps(spot, diffuse, glint);
#ifdef SUNLIT
    addLight(spot, uToSun, uSunLight * sunShareAt(vSceneryShadow, vFigureShadow), diffuse, glint);
#endif
#if defined(CREATURE) || defined(GEAR)
    diffuse += uFillLight * (front * (0.75 + 0.25 * normal.y));
#endif
#ifdef GEAR
    // A softbox over the shoulder draws a line along every bevel, wherever the player stands.
    mirrored += (uFillLight * 4.0 + ambient) * square(lobe(saturate(dot(normal, normalize(toEye + vec3(0.25, 1.3, 0.0)))), 12.0));
#endif
    return finishOff(albedo, finish, diffuse, glint, mirrored, edge, normal.y);
}
#endif

void main()
{
    vec4 base = vColour;
    vec3 finish = vFinish;
#ifdef TEXTURED
    vec4 picture = texture(uPicture, vUv);
    base *= vec4(toLinear(picture.rgb), picture.a);
    finish.x *= picture.a;
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
    {
        discard;
    }
#endif

#if defined(CREATURE)
    vec2 noise = texture(uSolidNoise, vRest * 2.3).xy;
    base.rgb *= 1.0 + uMottle * ((noise.x - 0.5) * vec3(1.1, 1.5, 1.5) + (noise.y - 0.5) * 0.55);
    finish.x *= 0.7 + 0.6 * noise.y;
#elif defined(GEAR)
    vec2 noise = texture(uSolidNoise, vRest * vec3(13.0, 13.0, 6.0)).xy;
    base.rgb *= 1.0 + uMottle * ((noise.x - 0.5) * 0.7 + (noise.y - 0.5) * 0.3);
    finish.x *= 1.0 + uMottle * (noise.x - 0.5);
#endif

#ifndef VERTEX_LIGHT
    vec3 offset = uEye - vWorld;
    float range = length(offset);
    vec3 toEye = offset / range;
#endif
#ifdef UNLIT
    vec3 colour = base.rgb * (1.0 + finish.z);
#elif defined(VERTEX_LIGHT)
    vec3 colour = shade(base.rgb, finish);
#else
    vec3 colour = shade(base.rgb, finish, toEye);
#endif

#if defined(CREATURE) && defined(CUTOUT)
    float left = noise.x * 0.85 + noise.y * 0.15 - mix(0.05, 0.9, uDissolve);
    if (left < 0.0)
    {
        discard;
    }
    colour =
        mix(colour * saturate(left * 6.0 + 1.0 - uDissolve * 4.0), EMBER, square(saturate(1.0 - left * 22.0)) * saturate(uDissolve * 20.0));
#endif

#ifdef VERTEX_LIGHT
    colour = mix(colour, (uFogColour + uFogGlow * vFog.x) * uCover.y, vFog.y);
#else
    colour = mix(colour, fogColour(-toEye) * uCover.y, fogAmount(vWorld, range) * uCover.x);
#endif
#ifdef SEE_THROUGH
    oColour = vec4(colour, uCover.y) * saturate(base.a);
#else
    oColour = vec4(colour, 1.0);
#endif
}
