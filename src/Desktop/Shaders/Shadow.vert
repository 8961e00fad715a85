#include Posing.glsl
#include Material.glsl

layout(location = 2) in vec2 aUv;

uniform mat4 uSunView;

out vec2 vUv;

void main()
{
    vUv = aUv * uTiling.xy + uTiling.zw;
    gl_Position = uSunView * vec4(vec4(aPosition, 1.0) * vertexPose(), 1.0);
#ifndef FROM_EYE
    // What stands nearer to the sun than the map reaches still casts its shadow.
    gl_Position.z = max(gl_Position.z, -1.0);
#endif
}
