// Comes before every program. A program is compiled twice, with VERTEX defined and without.

#define MATRIX(rows, i) mat4(rows[i], rows[i + 1], rows[i + 2], rows[i + 3])

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in float inGlow;
layout(location = 4) in vec2 inUv;
layout(location = 5) in float inBone;

uniform vec4 viewProjection[4];

#if defined(FIXED)
mat4 pose() { return mat4(1.0); }
#else
uniform vec4 bones[128];
mat4 pose() { int first = int(inBone) * 4; return MATRIX(bones, first); }
#endif

vec4 project(vec3 world) { return MATRIX(viewProjection, 0) * vec4(world, 1.0); }

// Squeezes depth into a thin slice at the very front, where nothing of the scene can hide it.
vec4 inFront(vec4 clip, float slice) { return vec4(clip.xy, (slice - 1.0) * clip.w + clip.z * 0.02, clip.w); }
#else
#define VARYING in
out vec4 outColor;
#endif

// The shadow map looks along the key light, onto the floor. It holds exp(-SHADOW_RATE * height) of the highest thing,
// which, unlike a depth, can be blurred and filtered, so that one sample gives a soft edge.
const float SHADOW_RATE = 10.0;
uniform vec4 toKey;
uniform vec4 shadowArea;

vec3 inShadowMap(vec3 world)
{
    vec2 onFloor = world.xz - toKey.xz * (world.y / toKey.y);
    return vec3((onFloor - shadowArea.xy) * shadowArea.zw, SHADOW_RATE * (world.y + 1.0));
}

float clampHeight(float height) { return clamp(height, 0.0, 84.0); }

#ifndef VERTEX
// The mean of five samples of a shadow map, a texel and a half apart, which hides its texels: the baked map is softened
// so once, and the lit solids read it so in a close-up (SOFT_SHADOWS), which softens the shadows of moving things,
// drawn sharp, as much. Without it their edges show in steps wherever the camera comes near.
vec4 softened(sampler2D map, vec2 at)
{
    vec2 reach = 1.0 / vec2(textureSize(map, 0));
    vec2 a = vec2(1.5, 0.5) * reach, b = vec2(-0.5, 1.5) * reach;
    return 0.2 * (texture(map, at) + texture(map, at + a) + texture(map, at - a) + texture(map, at + b)
        + texture(map, at - b));
}
#endif
