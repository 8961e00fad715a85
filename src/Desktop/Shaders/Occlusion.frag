uniform sampler2D uDepth;

in vec2 vUv;

out vec4 oColour;

const int TAPS = 12;
const float REACH = 0.7;
const float GOLDEN_ANGLE = 2.39996;

vec3 worldAt(vec2 uv)
{
    float depth = (texture(uDepth, uv).r - FOREGROUND_DEPTH) / (1.0 - FOREGROUND_DEPTH);
    vec4 world = uInverseViewProjection * vec4(vec3(uv, max(depth, 0.0)) * 2.0 - 1.0, 1.0);
    return world.xyz / world.w;
}

// Darkens a point by how much of what lies around it stands above its own surface.
void main()
{
    vec3 here = worldAt(vUv);
    vec3 normal = normalize(cross(dFdx(here), dFdy(here)));
    normal *= sign(dot(normal, uEye - here));

    vec2 size = vec2(textureSize(uDepth, 0));
    vec2 spread = min(REACH / distance(here, uEye), 0.12) * size.y / size;
    float turn = 6.2832 * fract(dot(gl_FragCoord.xy, vec2(0.754878, 0.569840)));
    float shade = 0.0;
    for (int i = 0; i < TAPS; i++)
    {
        float angle = turn + GOLDEN_ANGLE * float(i);
        vec3 offset = worldAt(vUv + vec2(cos(angle), sin(angle)) * spread * (float(i) + 0.5) / float(TAPS)) - here;
        float range = length(offset) + 0.01;
        shade += saturate(dot(offset, normal) / range - 0.15) * saturate(2.0 - range / REACH);
    }

    oColour = vec4(0.0, 0.0, 0.0, min(shade * 3.0 / float(TAPS), 0.85));
}
