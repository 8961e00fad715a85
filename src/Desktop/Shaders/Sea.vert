#include Posing.glsl

out vec3 vWorld;
out vec3 vSwell;

// Height, then its slope along x and z.
vec3 wave(vec2 at, vec2 direction, float metres, float height)
{
    float number = 6.2832 / metres;
    float phase = dot(at, direction) * number - uTime * sqrt(9.8 * number) * 0.7;
    return height * vec3(sin(phase), direction * number * cos(phase));
}

void main()
{
    vWorld = vec4(aPosition, 1.0) * vertexPose();
    vSwell = wave(vWorld.xz, vec2(0.8, -0.6), 31.0, 0.42) + wave(vWorld.xz, vec2(-0.28, -0.96), 19.0, 0.26)
        + wave(vWorld.xz, vec2(0.98, 0.2), 13.0, 0.13);
    vSwell /= 1.0 + square(distance(vWorld, uEye) / 120.0);
    vWorld.y += vSwell.x;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
