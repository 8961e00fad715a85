// Put in front of every shader. The block mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uInverseViewProjection;
    mat4 uSceneryShadowMatrix;
    mat4 uFigureShadowMatrix;
    vec3 uEye;        float uTime;
    vec3 uToSun;      float uShadowTexel;
    vec3 uSunLight;   float uShadowLift;
    vec3 uFogColour;  float uFogMost;
    vec3 uFogGlow;    float uFogDensity;
    vec3 uSkyAbove;   float uFogThinning;
    vec3 uSkyAround;  float uFogFloor;
    vec3 uRimLight;   float uFogStart;
    vec3 uFillLight;
};

const vec3 LUMA = vec3(0.2126, 0.7152, 0.0722);

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float square(float x) { return x * x; }

// A cubic fit of the sRGB curve: pow is dear when the processor does the drawing.
vec3 toLinear(vec3 c) { return c * (c * (c * 0.305306 + 0.682171) + 0.012523); }

// Stands in for pow(x, n) with x from 0 to 1.
float lobe(float x, float n) { return x / (n - n * x + x); }

// How much the fog along a ray glows with the sun behind it.
float fogGlow(vec3 ray) { return square(square(max(dot(ray, uToSun), 0.0))); }

vec3 fogColour(vec3 ray) { return uFogColour + uFogGlow * fogGlow(ray); }

// Fog thins with height; its density halfway along the ray stands for the whole.
float fogAmount(vec3 world, float range)
{
    float height = max(0.5 * (world.y + uEye.y) - uFogFloor, 0.0);
    float depth = uFogDensity * max(range - uFogStart, 0.0) / (1.0 + square(height * uFogThinning));
    return uFogMost * (1.0 - 1.0 / (1.0 + depth * (0.3 + 1.25 * depth)));
}

vec3 skyReflection(vec3 ray)
{
    vec3 sky = mix(uSkyAround + uFogGlow * square(square(max(dot(ray, uToSun), 0.0))), uSkyAbove, saturate(ray.y * 1.6));
    return sky * mix(0.18, 1.0, saturate(ray.y * 5.0 + 0.7));
}
