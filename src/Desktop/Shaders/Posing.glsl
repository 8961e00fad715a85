layout(location = 0) in vec3 aPosition;
layout(location = 6) in vec4 aBones;
layout(location = 7) in vec4 aWeights;

// Three rows for each bone of a skinned model, or for each copy of a rigid one.
uniform vec4 uPoses[3 * MOST_POSES];

mat3x4 poseAt(int index) { return mat3x4(uPoses[3 * index], uPoses[3 * index + 1], uPoses[3 * index + 2]); }

mat3x4 vertexPose()
{
#if BONES == 4
    ivec4 bones = ivec4(aBones);
    return poseAt(bones.x) * aWeights.x + poseAt(bones.y) * aWeights.y + poseAt(bones.z) * aWeights.z + poseAt(bones.w) * aWeights.w;
#elif BONES == 2
    vec2 weights = aWeights.xy / (aWeights.x + aWeights.y);
    return poseAt(int(aBones.x)) * weights.x + poseAt(int(aBones.y)) * weights.y;
#elif BONES == 1
    return poseAt(int(aBones.x));
#else
    return poseAt(gl_InstanceID);
#endif
}
