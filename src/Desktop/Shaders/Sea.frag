#include Material.glsl

uniform sampler2D uFlatNoise;

in vec3 vWorld;
in vec3 vSwell;

out vec4 oColour;

void main()
{
    vec4 chop = texture(uFlatNoise, vWorld.xz * vec2(0.021, 0.033) + uTime * vec2(0.004, 0.016));
    vec4 ripple = texture(uFlatNoise, vWorld.zx * vec2(0.11, 0.07) + uTime * vec2(0.03, -0.019));
    float foam = texture(uFlatNoise, vWorld.xz * 0.23 + ripple.xy * 0.1).y;
    vec2 slope = vSwell.yz + (chop.zw - 0.5) * 0.6 + (ripple.wz - 0.5) * 0.4;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    vec3 offset = vWorld - uEye;
    float range = length(offset);
    vec3 ray = offset / range;
    vec3 bounced = reflect(ray, normal);
    bounced.y = abs(bounced.y);

    vec3 light = 0.5 * (uSkyAbove + uSkyAround) + uSunLight * (0.5 * max(uToSun.y, 0.0));
    float crest = vSwell.x * 0.45 + chop.x + ripple.y * 0.45;
    vec3 colour = uTint.rgb * light * (0.5 + 1.3 * saturate(crest - 0.3));
    colour = mix(colour, skyReflection(bounced), 0.03 + 0.42 * square(square(1.0 - saturate(-dot(ray, normal)))));
    colour += uSunLight * square(lobe(saturate(dot(bounced, uToSun)), 90.0));
    colour = mix(colour, light * 0.9, 0.75 * smoothstep(1.3, 1.42, crest + (foam - 0.5) * 0.5));
    oColour = vec4(mix(colour, fogColour(ray), fogAmount(vWorld, range)), 1.0);
}
