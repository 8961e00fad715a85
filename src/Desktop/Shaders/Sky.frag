uniform sampler2D uPicture;
uniform sampler2D uFlatNoise;

uniform vec4 uSky[4];
#define uZenith uSky[0].rgb
#define uCloudCover uSky[0].a
#define uHorizon uSky[1].rgb
#define uDiscCosine uSky[1].a
#define uCloudLight uSky[2].rgb
#define uStars uSky[2].a
#define uCloudShade uSky[3].rgb

in vec2 vUv;

out vec4 oColour;

float stars(vec3 ray)
{
    vec3 grid = ray * 110.0;
    vec3 seed = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    return saturate(fract((seed.x + seed.y) * seed.z) * 25.0 - 24.0) * saturate(1.0 - 3.0 * length(fract(grid) - 0.5)) * 3.0;
}

vec3 underClouds(vec3 sky, vec3 ray, float sunward)
{
    vec2 at = ray.xz / (max(ray.y, 0.0) + 0.22) * 0.13 + uTime * vec2(0.0016, 0.0007);
    vec4 broad = texture(uFlatNoise, at);
    float thickness = broad.x * 0.78 + texture(uFlatNoise, at * 3.1 + uTime * 0.002).y * 0.22 - mix(0.72, 0.12, uCloudCover);
    float sunSide = -dot(broad.zw - 0.5, uToSun.xz);
    vec3 cloud = mix(uCloudShade, uCloudLight, saturate(0.8 - thickness * 1.7 + sunSide * 0.9));
    cloud += uFogGlow * (sunward * saturate(1.0 - thickness * 3.0));
    return mix(sky, cloud, smoothstep(0.0, 0.14, thickness) * saturate(ray.y * 7.0) * 0.94);
}

void main()
{
    vec4 far = uInverseViewProjection * vec4(vUv * 2.0 - 1.0, 0.99, 1.0);
    vec3 ray = normalize(far.xyz - uEye * far.w);
    float height = saturate(ray.y);
    float toSun = saturate(dot(ray, uToSun));
    float sunward = square(square(toSun));

    vec3 colour = mix(uZenith, uHorizon, square(square(1.0 - height))) + uFogGlow * (sunward * (0.6 - 0.5 * height));
    if (uDiscCosine < 1.0)
    {
        float disc = saturate((toSun - uDiscCosine) / (1.0 - uDiscCosine) * 6.0);
        colour += uSunLight * (disc * 5.0 + 0.45 * lobe(toSun, 220.0));
    }
#ifdef STARS
    colour += uStars * stars(ray) * height;
#endif
#ifdef CLOUDS
    colour = underClouds(colour, ray, sunward);
#endif
#ifdef TEXTURED
    vec4 picture = textureLod(uPicture, vec2(atan(ray.x, ray.z) / 6.2832 + 0.5, clamp(asin(height) / 1.5708, 0.002, 0.998)), 0.0);
    colour = mix(colour, toLinear(picture.rgb), picture.a);
#endif

    float haze = uFogDensity > 0.0 ? square(square(saturate(1.0 - height * 2.4))) : 0.0;
    oColour = vec4(mix(colour, fogColour(ray), haze), 1.0);
}
