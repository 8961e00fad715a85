uniform sampler2D uPicture;
uniform sampler2D uGlow;

uniform vec4 uLook[5];
#define uGain uLook[0].rgb
#define uBloom uLook[0].a
#define uShadows uLook[1].rgb
#define uContrast uLook[1].a
#define uMidtones uLook[2].rgb
#define uSaturation uLook[2].a
#define uHighlights uLook[3].rgb
#define uVignetteColour uLook[4].rgb
#define uVignette uLook[4].a

in vec2 vUv;

out vec4 oColour;

// Straight up to the knee, then a shoulder; what is far too bright burns out toward white, as on film.
vec3 filmic(vec3 light)
{
    const float KNEE = 0.55;
    light += vec3(0.07, 0.07, 0.035) * max(max(light.r, max(light.g, light.b)) - 1.0, 0.0);
    vec3 over = max(light - KNEE, 0.0);
    return min(light, KNEE) + (1.03 - KNEE) * over / (over + 1.0 - KNEE);
}

vec3 toDisplay(vec3 light)
{
    vec3 root = sqrt(light);
    return max(root * (1.138 - 0.138 * root) - 0.008, 0.0);
}

void main()
{
#ifdef PIXEL_FOR_PIXEL
    // One texel a pixel: filtering would only blend each with itself, and a processor that draws pays for it four times over.
    vec4 scene = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0);
#else
    vec4 scene = texture(uPicture, vUv);
#endif
    vec3 light = max(scene.rgb, 0.0);
#ifdef BLOOM
    light += texture(uGlow, vUv).rgb * uBloom;
#endif

    // A glowing pure red, the mark of a threat, survives when the world turns grey.
    float alarm = saturate(light.r * 10.0 - 0.6) * saturate(2.0 - 12.0 * max(light.g, light.b) / (light.r + 1e-4));
    light *= uGain;
    float level = sqrt(dot(light, LUMA));
    light *= mix(mix(uShadows, uMidtones, saturate(level * 2.8 - 0.2)), uHighlights, saturate(level * 2.2 - 1.1));
    light = max(mix(vec3(dot(light, LUMA)), light, max(uSaturation, alarm)), 0.0);

    vec2 fromCentre = vUv - 0.5;
    light = mix(light, uVignetteColour, uVignette * smoothstep(0.06, 0.5, dot(fromCentre, fromCentre)));

    vec3 colour = min(toDisplay(filmic(light)), 1.0);
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), (uContrast - 1.0) * 1.2);

    // Dither, or fog and night skies show bands.
    colour += (fract(dot(gl_FragCoord.xy, vec2(0.754878, 0.569840))) - 0.5) / 255.0;
    oColour = vec4(colour, scene.a);
}
