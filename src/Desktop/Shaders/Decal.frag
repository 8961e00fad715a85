#include Material.glsl

uniform sampler2D uPicture;
uniform sampler2D uDepth;
uniform mat4 uProjector;

in vec2 vUv;

out vec4 oColour;

void main()
{
    float depth = (texture(uDepth, vUv).r - FOREGROUND_DEPTH) / (1.0 - FOREGROUND_DEPTH);
    vec4 world = uInverseViewProjection * vec4(vec3(vUv, depth) * 2.0 - 1.0, 1.0);
    vec4 projected = uProjector * vec4(world.xyz / world.w, 1.0);
    vec3 at = projected.xyz / projected.w;
    if (depth < 0.0 || projected.w <= 0.0 || any(greaterThan(abs(at - vec3(0.0, 0.0, 0.5)), vec3(1.0, 1.0, 0.5))))
    {
        discard;
    }

    vec4 picture = textureLod(uPicture, (at.xy * 0.5 + 0.5) * uTiling.xy + uTiling.zw, 0.0);
    oColour = vec4(toLinear(picture.rgb) * uTint.rgb * (1.0 + uFinish.z), uCover.y) * (picture.a * uTint.a);
}
